namespace Utilities.Extensions;

public static class DateTimeExtensions
{
    /// <summary>Minutes and seconds, with the hours in front when there are any.</summary>
    public static string SecondsIntToTimeString(this int secs) =>
        secs / 3600 == 0 ? $"{secs / 60:D2}:{secs % 60:D2}" : $"{secs / 3600:D2}:{secs % 3600 / 60:D2}:{secs % 60:D2}";
}
