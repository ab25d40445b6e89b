namespace Ringleader.Engine;

/// <summary>What came of an attempt to make the lock file, or to take it over.</summary>
internal enum ClaimOutcome
{
    /// <summary>The lock file is this game's.</summary>
    Claimed,

    /// <summary>No lock file could be made, for a cause other than a game that holds the folder.</summary>
    Untried,

    /// <summary>Another game holds the folder, or may.</summary>
    Held,
}
