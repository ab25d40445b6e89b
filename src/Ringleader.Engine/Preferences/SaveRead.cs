namespace Ringleader.Engine;

/// <summary>What was read of a save: the values that the game can use, and the keys of those that it cannot.</summary>
internal sealed class SaveRead
{
    public Dictionary<string, object> Values { get; } = [];

    /// <summary>Keys whose values were there but could not be used, or that every save holds and this one lacks.</summary>
    public HashSet<string> Damaged { get; } = [];

    /// <summary>Something was damaged whose key cannot be told: a key that is no text, a line that names none, a file cut short.</summary>
    public bool HasUnnamedDamage { get; set; }

    public bool IsSound => Damaged.Count == 0 && !HasUnnamedDamage;

    /// <summary>What a later line says of a key stands over what an earlier one said, as in one whole object.</summary>
    public void Take(SaveRead line)
    {
        foreach (var (key, value) in line.Values)
            Values[key] = value;
        Damaged.UnionWith(line.Damaged);
        HasUnnamedDamage |= line.HasUnnamedDamage;
    }
}
