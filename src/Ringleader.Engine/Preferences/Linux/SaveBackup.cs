using System.Runtime.Versioning;
using static Ringleader.Engine.Errno;

namespace Ringleader.Engine;

/// <summary>
/// The old save becomes the backup in one rename, so that there is a backup at every moment. Where no second link can be
/// made, the backup is a copy. A backup that cannot be made at all leaves the last one, and the save goes on.
/// </summary>
[SupportedOSPlatform("linux")]
internal static class SaveBackup
{
    public static void Keep(LinuxFileCalls calls, string path, string backup)
    {
        var temporary = Path.ChangeExtension(backup, ".tmp");
        try
        {
            calls.Remove(temporary);
            if (calls.Link(path, temporary) != 0)
                calls.WriteNew(temporary, calls.Read(path, PreferencesFile.MaxBytes) ?? throw LibC.Failure(ENOENT));
            LibC.Check(calls.Rename(temporary, backup));

            // A rename between two names of one file leaves both, as when a kill came after the last backup's rename.
            _ = calls.Unlink(temporary);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            _ = calls.Unlink(temporary);
        }
    }
}
