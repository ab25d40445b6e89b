using System.Runtime.Versioning;

namespace Ringleader.Engine;

/// <summary>A folder that the game holds, reached through the descriptor that it opened, and the lock file that it keeps there.</summary>
[SupportedOSPlatform("linux")]
internal sealed class HeldFolder
{
    public HeldFolder(LinuxFileCalls calls, string path, int descriptor, bool isReadable, bool isLocked, string lockPath, Claimant claimant)
    {
        (Path, Descriptor, IsReadable, IsLocked) = (path, descriptor, isReadable, isLocked);
        LockFile = new LockFileClaim(calls, this, lockPath, claimant);
    }

    /// <summary>Its full path when it was opened, by which the game names it: it may have been moved since.</summary>
    public string Path { get; }

    public int Descriptor { get; }

    /// <summary>It can be read, and so synced; a folder that can be written but not read can be neither.</summary>
    public bool IsReadable { get; }

    /// <summary>The folder itself is locked, which no second game gets past, whatever happens to its lock file.</summary>
    public bool IsLocked { get; }

    public LockFileClaim LockFile { get; }
}
