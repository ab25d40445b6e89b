namespace Ringleader.Playtest;

/// <summary>A save in memory that starts as a copy of another's values.</summary>
/// <param name="values">Each a double or a string, as a save's snapshot holds them.</param>
internal class CopiedSave : Preferences
{
    public CopiedSave(IReadOnlyDictionary<string, object> values)
    {
        foreach (var (key, value) in values)
            Restore(key, value);
    }
}
