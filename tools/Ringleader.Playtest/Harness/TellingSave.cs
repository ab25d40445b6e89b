namespace Ringleader.Playtest;

/// <summary>
/// A save in memory that says what a save on disk says when the start fell back on an older one, or when it cannot be written.
/// </summary>
/// <param name="level">The save is that of <see cref="Saves.AtLevel"/>.</param>
internal sealed class TellingSave(int level) : CopiedSave(Saves.AtLevel(level).Snapshot())
{
    /// <summary>Why the latest changes cannot be kept; it may come and go.</summary>
    public string? Failure { get; set; }

    public string? Recovered { get; init; }

    public override string? SaveFailure => Failure;

    public override string? Recovery => Recovered;
}
