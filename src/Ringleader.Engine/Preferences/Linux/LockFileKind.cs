namespace Ringleader.Engine;

/// <summary>What stands under the lock file's name.</summary>
internal enum LockFileKind
{
    Gone,

    /// <summary>The lock file of a game that may still run, whatever folder it names: one that is not surely over.</summary>
    Live,

    Ended,

    /// <summary>A copy of this game's own lock file, which keeps nobody out.</summary>
    Copy,

    /// <summary>A file that does not parse, as one that a game is still writing.</summary>
    Unfinished,

    Folder,

    /// <summary>What no game makes: a link, a pipe, a device.</summary>
    Stray,
}
