namespace Ringleader.Engine;

/// <summary>Something of the player's that the save holds, by the game's own word for it, and the keys that hold it.</summary>
/// <param name="Word">As the player knows it, to follow "your" in a list, as "coins".</param>
public sealed record SavedThing(string Word)
{
    public IReadOnlyList<string> Keys { get; init; } = [];

    /// <summary>By the start that the keys of a family share.</summary>
    public IReadOnlyList<string> Families { get; init; } = [];

    public bool Holds(string key) => Keys.Contains(key) || Families.Any(start => key.StartsWith(start, StringComparison.Ordinal));
}
