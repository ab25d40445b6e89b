namespace Ringleader.Engine;

/// <summary>What this game can tell of whether the game that made a lock file still runs.</summary>
internal enum HolderVerdict
{
    /// <summary>Its process runs in this PID namespace, with the start that the lock file names.</summary>
    Running,

    Ended,

    /// <summary>Another machine's game, which this one can never judge.</summary>
    OnAnotherMachine,

    /// <summary>A game whose number belongs to another PID namespace, where this one cannot look it up.</summary>
    InAnotherPidNamespace,

    /// <summary>
    /// What it would be judged by could not be read, by the game that wrote the lock file or by this one: the PID namespace
    /// of either, its start, or its process.
    /// </summary>
    Unjudged,
}
