using System.Runtime.Versioning;

namespace Ringleader.Engine;

/// <summary>Tells a held folder that has been deleted, which is why no file can be made in it any more.</summary>
[SupportedOSPlatform("linux")]
internal static class MissingFolder
{
    /// <returns>What to say, or null when the folder still stands.</returns>
    public static IOException? Diagnose(HeldFolder? folder) =>
        folder is not null && Statx.Of(folder.Descriptor, "", LibC.AT_EMPTY_PATH, Statx.STATX_NLINK, out var status) == 0
            && status.stx_nlink == 0
            ? new IOException(SaveWords.Deleted(folder.Path))
            : null;
}
