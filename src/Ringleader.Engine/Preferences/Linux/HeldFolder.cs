using System.Runtime.Versioning;

namespace Ringleader.Engine;

/// <summary>A folder that the game holds, reached through the descriptor that it opened, and the lock file that it keeps there.</summary>
[SupportedOSPlatform("linux")]
internal sealed class HeldFolder(string path, int descriptor, bool isReadable, LockFileClaim lockFile)
{
    /// <summary>Its full path when it was opened, by which the game names it: it may have been moved since.</summary>
    public string Path { get; } = path;

    public int Descriptor { get; } = descriptor;

    /// <summary>It can be read, and so synced; a folder that can be written but not read can be neither.</summary>
    public bool IsReadable { get; } = isReadable;

    public LockFileClaim LockFile { get; } = lockFile;
}
