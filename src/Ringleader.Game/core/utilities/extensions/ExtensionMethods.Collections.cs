/*
 * Small helpers for arrays, lists and sorted lists, among them a list used as a queue and adds
 * that pass over null. Those that change a collection do so in place, and none keeps state of its
 * own. Arrays may be null where the signature says so; other collections may not.
 */
namespace VelmoraSDKSlim;

// Lists and other collections.
public static partial class ExtensionMethods
{
    private const int k_LastSortKey = 9999;

    public static void ForEach2<T>(this T[]? i_Array, Action<T> i_Action) => Array.ForEach(i_Array ?? [], i_Action);

    public static T GetRandomItem<T>(this IReadOnlyList<T> i_List) => Chance.Game.Pick(i_List);

    public static void Shuffle<T>(this IList<T> i_List)
    {
        // Fisher-Yates: place i swaps with one drawn from i onwards, so the places already filled
        // are not touched again.
        for (var i = 0; i < i_List.Count; i++)
            i_List.Swap(i, Chance.Game.Range(i, i_List.Count));
    }

    public static void Swap<T>(this IList<T> i_List, int i, int j) => (i_List[i], i_List[j]) = (i_List[j], i_List[i]);

    /// <summary>
    /// An empty list gives default, which for int looks like a stored 0; taking the first item
    /// shifts the rest down by one.
    /// </summary>
    public static T? DeQueue<T>(this IList<T> i_List)
    {
        if (i_List.Count == 0)
            return default;

        T first = i_List[0];
        i_List.RemoveAt(0);
        return first;
    }

    public static void EnQueue<T>(this IList<T> i_List, T i_Item) => i_List.Add(i_Item);

    public static T? GetItem<T>(this IReadOnlyList<T> i_List, int i_Index) => i_List.HasElement(i_Index) ? i_List[i_Index] : default;

    /// <summary>
    /// Null is never found, even in an array that holds one.
    /// </summary>
    public static bool Contains<T>(this T[]? i_Array, T i_Item) =>
        i_Array is not null && i_Item is not null && Array.IndexOf(i_Array, i_Item) >= 0;

    /// <summary>
    /// Values of the type i_Exclude, or of one derived from it, are left out; without it no type
    /// is.
    /// </summary>
    public static void AddIfNotNull<T>(this ICollection<T> i_Collection, T? i_Value, Type? i_Exclude = null)
    {
        if (i_Value is not null && i_Exclude?.IsInstanceOfType(i_Value) != true)
            i_Collection.Add(i_Value);
    }

    public static void AddIfNotExists<T>(this ICollection<T> i_Collection, T? i_Value)
    {
        if (i_Value is not null && !i_Collection.Contains(i_Value))
            i_Collection.Add(i_Value);
    }

    public static void RemoveIfNotNull<T>(this ICollection<T> i_Collection, T? i_Value)
    {
        if (i_Value is not null)
            i_Collection.Remove(i_Value);
    }

    /// <summary>Stores a new value under the wanted key or, when that is taken, under the next free one.</summary>
    public static void AddIfNotNull<T>(this SortedList<int, T> i_List, T? i_Value, Type? i_Exclude, int i_KeyOrder)
    {
        if (i_Value is null || i_Exclude?.IsInstanceOfType(i_Value) == true || i_List.ContainsValue(i_Value))
            return;

        // With 5 and 6 taken, a wanted 5 becomes 7. The search stops at k_LastSortKey, where the
        // indexer replaces what is there.
        while (i_KeyOrder < k_LastSortKey && i_List.ContainsKey(i_KeyOrder))
            i_KeyOrder++;
        i_List[i_KeyOrder] = i_Value;
    }

    public static void RemoveIfNotNull<T>(this SortedList<int, T> i_List, T? i_Value)
    {
        // IndexOfValue gives a position in the sorted order, not a key, hence RemoveAt.
        if (i_Value is not null && i_List.IndexOfValue(i_Value) is >= 0 and int index)
            i_List.RemoveAt(index);
    }
}
