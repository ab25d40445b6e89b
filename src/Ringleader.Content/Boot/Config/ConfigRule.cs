using static System.FormattableString;

namespace Ringleader.Content;

/// <summary>One thing that the configuration check asks of a section, and whether the section does it.</summary>
internal readonly record struct ConfigRule(bool Holds, string Text)
{
    /// <summary>A quantity that the game divides by, or that would stand still at 0.</summary>
    public static ConfigRule Positive(string name, float value, float most) =>
        new(value > 0 && value <= most, Invariant($"{name} must be above 0 and at most {most}"));

    public static ConfigRule Within(string name, float value, float least, float most) =>
        new(value >= least && value <= most, Invariant($"{name} must be from {least} to {most}"));

    public static ConfigRule AtLeast(string name, int value, int least) => new(value >= least, $"{name} must be {least} or more");

    public static ConfigRule Filled<T>(string name, IEnumerable<T> items) => new(items.Any(), $"{name} needs at least one entry");

    public static ConfigRule Below(string lower, float low, string upper, float high) =>
        new(low < high, $"{lower} must be below {upper}");
}
