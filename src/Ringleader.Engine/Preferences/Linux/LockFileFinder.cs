using System.Runtime.Versioning;
using static Ringleader.Engine.Errno;
using static Ringleader.Engine.LibC;
using static Ringleader.Engine.Statx;

namespace Ringleader.Engine;

/// <summary>What stands under the lock file's name, found without following it, and what that says of the game that made it.</summary>
[SupportedOSPlatform("linux")]
internal static class LockFileFinder
{
    /// <summary>No lock file that a game writes comes near this.</summary>
    private const int MaxBytes = 1024;

    /// <param name="own">What this game's lock file says.</param>
    /// <exception cref="IOException" />
    public static Found Find(LinuxFileCalls calls, string lockPath, Claimant own)
    {
        var (folder, name) = calls.At(lockPath);
        var error = Of(folder, name, AT_SYMLINK_NOFOLLOW, STATX_TYPE | STATX_NLINK | STATX_UID | STATX_INO | STATX_MTIME | STATX_SIZE,
            out var status);
        if (error != 0)
            return error == ENOENT ? Found.Gone : throw Failure(error);

        var seen = new Found(Finding.Stray, status.Node, status.stx_uid != geteuid(), status.stx_mtime.ToDateTimeOffset());
        if (status.IsFolder)
            return seen with { Kind = Finding.Folder };
        // A second name would be another folder's lock file, or some other file: neither says who holds this folder.
        if (!status.IsRegular || status.stx_nlink != 1)
            return seen;

        var descriptor = calls.Open(lockPath, O_RDONLY | O_NOFOLLOW | O_NONBLOCK | O_CLOEXEC, 0);
        if (descriptor is -ENOENT or -ELOOP)
            return Found.Gone;
        // Another user's game may be running: what cannot be read cannot be told to have ended. One that is still empty
        // was left by a game killed while it made the file, before it could let every user read it.
        if (descriptor is -EACCES or -EPERM)
            return seen with { Kind = status.stx_size == 0 ? Finding.Unfinished : Finding.Running };

        using var file = OpenFile.Take(descriptor);
        // What was opened may have taken the name since it was looked at, even under the same number, as a folder, which
        // cannot be read.
        if (file.Describe(STATX_TYPE | STATX_INO) is not { IsRegular: true } opened || opened.Node != status.Node)
            return Found.Gone;

        var text = new byte[MaxBytes];
        var length = Check(calls.ReadSome(file.Number, lockPath, text, 0));

        var holder = length > 0 ? Claimant.Parse(text[..(int)length]) : null;
        return seen with
        {
            Holder = holder,
            Kind = holder switch
            {
                null => Finding.Unfinished,
                _ when holder.Token == own.Token => Finding.Copy,
                // Whatever else it says, this machine cannot tell whether that game has ended.
                { IsOfThisMachine: false } => Finding.AnotherMachine,
                _ when holder.Folder != own.Folder => Finding.OtherFolder,
                _ when holder.HasEnded() => Finding.Ended,
                _ => Finding.Running,
            },
        };
    }
}
