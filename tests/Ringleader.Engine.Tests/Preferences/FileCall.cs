namespace Ringleader.Engine.Tests;

/// <summary>The calls that a test can make fail, one or several at once.</summary>
[Flags]
public enum FileCall
{
    Open = 1,
    Read = 2,
    Sync = 4,
    Link = 8,
    Flock = 16,
    Rename = 32,

    /// <summary>An open that reads, alone or as well as it writes; <see cref="Open"/> fails those as well.</summary>
    OpenToRead = 64,
}
