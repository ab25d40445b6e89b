/*
 * Checks a range with both ends included; when lower lies above upper, nothing is in it.
 */
namespace Ringleader;

public static class ComparableExtensions
{
    public static bool IsBetweenInclusive<T>(this T actual, T lower, T upper) where T : IComparable<T> =>
        actual.CompareTo(lower) >= 0 && actual.CompareTo(upper) <= 0;
}
