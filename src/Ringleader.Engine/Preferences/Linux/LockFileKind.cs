namespace Ringleader.Engine;

/// <summary>What stands under the lock file's name.</summary>
internal enum Finding
{
    Gone,

    /// <summary>The lock file of a game of this machine that runs, or that cannot be told not to.</summary>
    Running,

    /// <summary>A lock file of another machine, or of one that it does not name, which this machine cannot tell to have ended.</summary>
    AnotherMachine,

    Ended,

    /// <summary>A copy of this game's own lock file, which keeps nobody out.</summary>
    Copy,

    /// <summary>A file that does not parse, as one that a game is still writing.</summary>
    Unfinished,

    Folder,

    /// <summary>Another folder's lock file, copied here with its folder: its game does not hold this one.</summary>
    OtherFolder,

    /// <summary>What no game makes: a link, a pipe, a device, or a second name of a file.</summary>
    Stray,
}
