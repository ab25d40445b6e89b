namespace Ringleader.Engine;

/// <summary>What stands under the lock file's name.</summary>
internal enum LockFileKind
{
    Gone,

    /// <summary>
    /// The lock file of a game that may still run, whatever folder it names: one of this machine whose process runs, or that
    /// cannot be looked at, or one that this machine cannot judge, of another machine or of another space of process numbers.
    /// </summary>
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
