namespace Ringleader.Playtest;

/// <summary>
/// A save in memory that says what a save on disk says when the start fell back on an older one, or when it cannot be written.
/// </summary>
internal sealed class TellingSave : Preferences
{
    /// <summary>The save of <see cref="Saves.AtLevel"/>.</summary>
    public TellingSave(int level)
    {
        foreach (var (key, value) in Saves.AtLevel(level).Snapshot())
            Restore(key, value);
    }

    /// <summary>Why the latest changes cannot be kept; it may come and go.</summary>
    public string? Failure { get; set; }

    public string? Recovered { get; init; }

    public override string? SaveFailure => Failure;

    public override string? Recovery => Recovered;
}
