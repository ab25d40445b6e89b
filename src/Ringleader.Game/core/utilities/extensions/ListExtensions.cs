namespace Ringleader;

public static class ListExtensions
{
    /// <summary>The action may grow or shrink the list.</summary>
    public static void ForEachIfNotNull<T>(this IReadOnlyList<T?>? i_Array, Action<T>? i_Action)
    {
        for (var i = 0; i < i_Array?.Count; i++)
        {
            if (i_Array[i] is { } item)
                i_Action?.Invoke(item);
        }
    }
}
