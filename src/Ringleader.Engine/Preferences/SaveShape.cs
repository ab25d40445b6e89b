namespace Ringleader.Engine;

/// <summary>
/// What the game stores: the kind of value under each key that it writes, named whole or by the start that a family of
/// keys shares, the texts that hold a record, and the keys that every save it has written holds. Any value may stand
/// under a key that it does not name.
/// </summary>
public sealed class SaveShape
{
    public static readonly SaveShape Any = new();

    public IReadOnlyDictionary<string, StoredKind> Keys { get; init; } = new Dictionary<string, StoredKind>();

    /// <summary>By the start of the key, for keys made from names that only the game's data knows.</summary>
    public IReadOnlyDictionary<string, StoredKind> Families { get; init; } = new Dictionary<string, StoredKind>();

    /// <summary>Text keys that hold a record, each with the game's own check that a text is one that it can read.</summary>
    public IReadOnlyDictionary<string, Func<string, bool>> Records { get; init; } = new Dictionary<string, Func<string, bool>>();

    public IReadOnlyList<string> InEverySave { get; init; } = [];

    /// <summary>No list of all the things is longer, so that whatever names some of them fits on the card.</summary>
    public const int LongestThings = 47;

    /// <summary>
    /// What the player knows of what the save holds, in the order in which it is named. A key that none of them holds, as an
    /// id or a counter, is nothing that the player sees.
    /// </summary>
    /// <exception cref="ArgumentException">Listed, they are longer than <see cref="LongestThings"/>.</exception>
    public IReadOnlyList<SavedThing> Things
    {
        get;
        init => field = string.Join(", ", value.Select(thing => thing.Word)).Length <= LongestThings
            ? value
            : throw new ArgumentException($"The things that a save holds are named in more than {LongestThings} characters.");
    } = [];

    /// <summary>The words of what the player knows of the values under the keys, each once, in their order.</summary>
    public IReadOnlyList<string> WordsOf(IEnumerable<string> keys)
    {
        var named = keys.ToList();
        return [.. Things.Where(thing => named.Any(thing.Holds)).Select(thing => thing.Word).Distinct()];
    }

    /// <summary>Null for a key that the game does not write.</summary>
    public StoredKind? KindOf(string key)
    {
        if (Keys.TryGetValue(key, out var kind))
            return kind;
        if (Records.ContainsKey(key))
            return StoredKind.Text;

        foreach (var (start, familyKind) in Families)
        {
            if (key.StartsWith(start, StringComparison.Ordinal))
                return familyKind;
        }

        return null;
    }

    /// <summary>Whether the game can use the value, a double or a string, under the key.</summary>
    public bool Fits(string key, object value) => KindOf(key) switch
    {
        StoredKind.Whole => value is double number && double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue,
        StoredKind.Count => value is double number && double.IsInteger(number) && number is >= 0 and <= int.MaxValue,
        StoredKind.Real => value is double number && float.IsFinite((float)number),
        StoredKind.Text => value is string text && (!Records.TryGetValue(key, out var isRecord) || isRecord(text)),
        _ => true,
    };
}
