using System.Runtime.Versioning;
using static Ringleader.Engine.Errno;
using static Ringleader.Engine.LibC;
using static Ringleader.Engine.Statx;

namespace Ringleader.Engine;

/// <summary>What stands under the lock file's name, found without following it, and what that says of the game that made it.</summary>
[SupportedOSPlatform("linux")]
internal static class LockFileFinder
{
    /// <summary>
    /// No lock file that a game writes comes near this: it names the folder by its path, up to the longest that the system
    /// takes, and a letter of that path may be written as an escape six times its size.
    /// </summary>
    private const int MaxBytes = 32 << 10;

    /// <param name="own">What this game's lock file says.</param>
    /// <exception cref="IOException" />
    public static SeenLockFile Find(LinuxFileCalls calls, string lockPath, Claimant own)
    {
        var (folder, name) = calls.At(lockPath);
        var error = Of(folder, name, AT_SYMLINK_NOFOLLOW, STATX_TYPE | STATX_UID | STATX_INO | STATX_MTIME | STATX_SIZE, out var status);
        if (error != 0)
            return error == ENOENT ? SeenLockFile.Gone : throw Failure(error);

        var seen = new SeenLockFile(LockFileKind.Stray, status.Node, status.stx_uid != geteuid(), status.stx_mtime.ToDateTimeOffset());
        if (status.IsFolder)
            return seen with { Kind = LockFileKind.Folder };
        // A file with a second name is read all the same, and never written: a backup that links the files it keeps gives
        // one to the lock file of a game that runs.
        if (!status.IsRegular)
            return seen;

        var descriptor = calls.Open(lockPath, O_RDONLY | O_NOFOLLOW | O_NONBLOCK | O_CLOEXEC, 0);
        if (descriptor is -ENOENT or -ELOOP)
            return SeenLockFile.Gone;
        // Another user's game may be running: what cannot be read cannot be told to have ended. One that is still empty
        // was left by a game killed while it made the file, before it could let every user read it.
        if (descriptor is -EACCES or -EPERM)
            return seen with { Kind = status.stx_size == 0 ? LockFileKind.Unfinished : LockFileKind.Live };

        using var file = OpenFile.Take(descriptor);
        // What was opened may have taken the name since it was looked at, even under the same number, as a folder, which
        // cannot be read.
        if (file.Describe(STATX_TYPE | STATX_INO) is not { IsRegular: true } opened || opened.Node != status.Node)
            return SeenLockFile.Gone;

        var text = new byte[MaxBytes];
        var length = Check(calls.ReadSome(file.Number, lockPath, text, 0));

        var holder = length > 0 ? Claimant.Parse(text[..(int)length]) : null;
        if (holder is null)
            return seen with { Kind = LockFileKind.Unfinished };
        if (holder.Token == own.Token)
            return seen with { Kind = LockFileKind.Copy, Holder = holder };

        // Whatever folder it names: this one may be a second view of that one, which the folder's lock does not reach.
        var verdict = holder.Judge(calls.Machine);
        return seen with { Kind = verdict == HolderVerdict.Ended ? LockFileKind.Ended : LockFileKind.Live, Holder = holder, Verdict = verdict };
    }
}
