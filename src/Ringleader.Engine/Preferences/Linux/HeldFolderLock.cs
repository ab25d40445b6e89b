using System.Runtime.Versioning;

namespace Ringleader.Engine;

/// <summary>Lets go of the folder: its lock file goes, if it is still the game's, and names in it are reached by their paths again.</summary>
[SupportedOSPlatform("linux")]
internal sealed class HeldFolderLock(HeldFolders held, HeldFolder folder, OpenFile opened) : IDisposable
{
    public void Dispose()
    {
        folder.LockFile.Unclaim();
        held.Release(folder);
        opened.Dispose();
    }
}
