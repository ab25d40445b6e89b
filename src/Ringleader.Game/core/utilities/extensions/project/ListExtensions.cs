/*
 * Searches, compares and prints collections. The GetClosest overloads all end in the one that
 * takes a filter, and the shorter ListToString passes a plain formatter to the longer one. Shuffle
 * hands the list on to ExtensionMethods.
 */
namespace _Project_Specific_Folder.Scripts.Utilities.Extensions;

public static class ListExtensions
{
    public static void Shuffle<T>(this List<T> list) => ExtensionMethods.Shuffle(list);

    /// <summary>
    /// Guards an index before use; a negative index or one equal to Count is refused.
    /// </summary>
    public static bool HasElement<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;

    public static T? GetClosest<T>(this IReadOnlyList<T> objects, Vector3 target) where T : Component =>
        objects.GetClosest(target, static item => item.Owner.Position, null);

    public static T? GetClosest<T>(this IReadOnlyList<T> objects, Func<T, Vector3> itemPosition, Vector3 target) =>
        objects.GetClosest(target, itemPosition, null);

    /// <summary>Of two that are equally near, the earlier one; none when the list is empty or all are skipped.</summary>
    public static T? GetClosest<T>(this IReadOnlyList<T> objects, Vector3 target, Func<T, Vector3> itemPosition, Func<T, bool>? skipIf)
    {
        (T? closest, var least) = (default, float.PositiveInfinity);
        // Starting from infinity lets the first item at a finite distance win.
        for (var i = 0; i < objects.Count; i++)
        {
            // A null skipIf yields null, which is not true, so nothing is skipped. The "is var"
            // part always matches and only names the distance, and itemPosition is not called for
            // skipped items. Squared distances order the items as real ones would, without the
            // square root.
            if (skipIf?.Invoke(objects[i]) != true && Vector3.DistanceSquared(itemPosition(objects[i]), target) is var distance
                && distance < least)
                (closest, least) = (objects[i], distance);
        }

        return closest;
    }

    /// <summary>
    /// Duplicates are not counted, so [1] contains all of [1, 1], and an empty values gives true.
    /// </summary>
    public static bool ContainsAll<T>(this IEnumerable<T> source, IEnumerable<T> values) => values.All(source.Contains);

    /// <summary>
    /// The tolerance holds for each axis separately, so the accepted area is a square with its
    /// edges included, not a circle.
    /// </summary>
    public static bool ContainsApproximate(this IEnumerable<Vector2> list, Vector2 item, float e) =>
        list.Any(element => Vector2.LessThanOrEqualAll(Vector2.Abs(element - item), new Vector2(e)));

    public static string ListToString<T>(this IEnumerable<T> list, string separator = "") =>
        list.ListToString(item => $"{item}", separator);

    /// <summary>Numbers the elements, and ends each with the separator or, without one, a line break.</summary>
    public static string ListToString<T>(this IEnumerable<T> list, Func<T, string> text, string separator = "") =>
        string.Concat(list.Select((item, index) => $"{index}: {text(item)}{(separator.Length > 0 ? separator : Environment.NewLine)}"));
}
