namespace Ringleader.Engine;

/// <summary>What came of a game's claim to its folder's lock file.</summary>
internal enum ClaimOutcome
{
    /// <summary>The lock file is this game's.</summary>
    Made,

    /// <summary>No lock file could be made, for another cause than a game that holds the folder: the cause is kept.</summary>
    NoneMade,

    /// <summary>Another game holds the folder, or may.</summary>
    HeldByAnother,
}
