using System.Diagnostics;
using System.Runtime.InteropServices;
using static Ringleader.Engine.Errno;

namespace Ringleader.Engine;

/// <summary>
/// The lock file, made with an exclusive create, names the game that holds the folder: it keeps a second game out where the
/// folder itself cannot be locked, and it is taken over once that game is known to have gone, which a game on another
/// machine never is. Anything else under its name is never followed, and is put out of the way.
/// </summary>
internal partial class LinuxFileCalls
{
    /// <summary>
    /// Anyone may read a lock file, to tell whether its game has ended; only its owner writes it. The mode is set again
    /// after the file is made, since the umask may have taken the reading from the others.
    /// </summary>
    private const int ClaimMode = 0x1A4;

    /// <summary>A lock file that is still empty or cut short this long after it was made was left by a game killed then.</summary>
    private static readonly TimeSpan MakingTime = TimeSpan.FromSeconds(1);

    /// <summary>Past this, a lock file that keeps changing under the game is given up on.</summary>
    private static readonly TimeSpan ClaimPatience = TimeSpan.FromSeconds(3);

    /// <summary>Stops a write in a held folder unless the game still holds it, and takes back a lock file that has gone.</summary>
    /// <exception cref="IOException" />
    private void Guard(string path)
    {
        if (HeldFor(Path.GetDirectoryName(Path.GetFullPath(path))) is not { } entry)
            return;

        lock (entry)
        {
            if (!entry.IsTakenOver && entry.Claim is { } claim && NodeOf(entry.LockPath) == claim)
                return;

            // From now on the other game writes here, and this one's changes since it started would undo that game's.
            if (entry.IsTakenOver || TryClaim(entry, out _) == ClaimOutcome.Held)
            {
                entry.IsTakenOver = true;
                throw new IOException($"Another game took over the folder {Path.GetFileName(entry.Path)}, so this one saves nothing more.");
            }

            if (entry.Claim is null && !entry.IsLocked)
                throw Unguarded(entry);
        }
    }

    /// <summary>Why nothing is written in a folder that is neither locked nor claimed.</summary>
    private IOException Unguarded(HeldFolder entry) => entry.ClaimFailure switch
    {
        // Nothing could be written there anyway: that is the cause to tell.
        { HResult: EACCES or EPERM or EROFS } cause => cause,
        _ when HeldFolderIsGone(entry.LockPath) is { } gone => gone,
        var cause => new IOException(
            $"The folder {Path.GetFileName(entry.Path)} cannot be locked: {cause?.Message.TrimEnd('.')}."),
    };

    /// <summary>
    /// Makes the lock file, or takes it over from a game that has gone, or from what no game makes. A file that does not
    /// parse is another game's only while that game could still be writing it. Where none can be made,
    /// <see cref="HeldFolder.ClaimFailure"/> says why. Once this game has held the lock file of a folder that is not
    /// locked, another folder's lock file in its place may be that of a game that took this folder through another
    /// mount, and is not taken over.
    /// </summary>
    /// <param name="holder">The lock file of the game that holds the folder, when that is what was found.</param>
    private ClaimOutcome TryClaim(HeldFolder entry, out Claimant? holder)
    {
        holder = null;
        var isRetaking = entry.HasClaimed && !entry.IsLocked;
        LetGoOfClaim(entry);
        entry.ClaimFailure = null;
        var lockName = Path.GetFileName(entry.LockPath);
        var clock = Stopwatch.StartNew();
        try
        {
            while (clock.Elapsed < ClaimPatience)
            {
                var descriptor = Open(entry.LockPath, WriteOnly | Create | Exclusive | NoFollow | CloseOnExec, ClaimMode);
                if (descriptor >= 0)
                {
                    MakeClaim(entry, Take(descriptor));
                    return ClaimOutcome.Claimed;
                }

                if (descriptor != -EEXIST)
                    throw Failure(-descriptor);

                var found = Look(entry);
                switch (found.Kind)
                {
                    case Finding.Running or Finding.AnotherMachine:
                    case Finding.OtherFolder when isRetaking:
                        holder = found.Holder;
                        return ClaimOutcome.Held;
                    case Finding.Unfinished when DateTimeOffset.UtcNow - found.Changed < MakingTime && clock.Elapsed < MakingTime:
                        Thread.Sleep(50);
                        break;
                    case Finding.Folder:
                        RemoveEmptyFolder(entry.LockPath);
                        break;
                    case Finding.Unfinished or Finding.Ended or Finding.Copy or Finding.OtherFolder or Finding.Stray:
                        SetAside(entry.LockPath, found);
                        break;
                }
            }

            throw new IOException($"{lockName} keeps changing");
        }
        catch (IOException failure)
        {
            entry.ClaimFailure = failure;
            return ClaimOutcome.Untried;
        }
    }

    /// <summary>
    /// The lock file stays open while the game holds the folder, so that no file made later under its name can take its
    /// number and pass for it.
    /// </summary>
    private void MakeClaim(HeldFolder entry, OpenFile file)
    {
        try
        {
            // A disk that keeps no modes lets everyone read the file anyway.
            _ = fchmod(file.Number, ClaimMode);
            WriteAll(file, entry.Claimant.ToBytes());
            (entry.ClaimFile, entry.Claim, entry.HasClaimed) = (file, NodeOf(file.Number), true);
        }
        catch (IOException)
        {
            file.Dispose();
            _ = Unlink(entry.LockPath);
            throw;
        }
    }

    /// <summary>What stands under the lock file's name, without following it.</summary>
    private Found Look(HeldFolder entry)
    {
        var status = new byte[256];
        var (folder, name) = At(entry.LockPath);
        if (statx(folder, name, AtNoFollow, StatType | StatLinks | StatNode | StatChanged | StatOwner, status) != 0)
            return Marshal.GetLastPInvokeError() is var error && error == ENOENT ? Found.Gone : throw Failure(error);

        var node = NodeIn(status);
        var isOthers = BitConverter.ToUInt32(status, 20) != geteuid();
        var type = BitConverter.ToUInt16(status, 28) & TypeMask;
        if (type == FolderType)
            return new(Finding.Folder, node) { IsOthers = isOthers };
        // A second name would be another folder's lock file, or some other file: neither says who holds this folder.
        if (type != RegularType || BitConverter.ToUInt32(status, 16) != 1)
            return new(Finding.Stray, node) { IsOthers = isOthers };

        var changed = DateTimeOffset.FromUnixTimeSeconds(BitConverter.ToInt64(status, 112))
            .AddTicks(BitConverter.ToUInt32(status, 120) / 100);
        var descriptor = Open(entry.LockPath, ReadOnly | NoFollow | NonBlocking | CloseOnExec, 0);
        if (descriptor is -ENOENT or -ELOOP)
            return Found.Gone;
        // Another user's game may be running: what cannot be read cannot be told to have ended.
        if (descriptor is -EACCES or -EPERM)
            return new(Finding.Running, node);

        using var file = Take(descriptor);
        var text = new byte[1024];
        var length = Check(ReadSome(file.Number, entry.LockPath, text, 0));
        if (NodeOf(file.Number) != node)
            return Found.Gone;

        return (length > 0 ? Claimant.Parse(text[..(int)length]) : null) switch
        {
            null => new(Finding.Unfinished, node, changed) { IsOthers = isOthers },
            // A copy of this game's own lock file, which keeps nobody out.
            var claimant when claimant.Token == entry.Claimant.Token => new(Finding.Copy, node),
            // Whatever else it says, this machine cannot tell whether that game has ended.
            { IsOfThisMachine: false } claimant => new(Finding.AnotherMachine, node) { Holder = claimant },
            // Another folder's lock file, copied here with its folder: its game does not hold this one.
            var claimant when claimant.Folder != entry.Claimant.Folder => new(Finding.OtherFolder, node),
            var claimant when claimant.HasEnded() => new(Finding.Ended, node) { IsOthers = isOthers },
            var claimant => new(Finding.Running, node) { Holder = claimant },
        };
    }

    /// <summary>
    /// Removes the name, if it is still what was looked at: it is first moved to a name of this process's own, so that
    /// a lock file that another start made in the meantime is never removed but put back.
    /// </summary>
    private void SetAside(string lockPath, Found seen)
    {
        var aside = $"{lockPath}.{Environment.ProcessId}";
        switch (-Rename(lockPath, aside))
        {
            case 0:
                break;
            case ENOENT:
                return;
            // A folder that may be written but keeps each name for its owner, as a sticky one does: the folder is not
            // what refuses, the lock file is.
            case EPERM when seen.IsOthers:
                throw new IOException($"{Path.GetFileName(lockPath)} is another user's, and only they may remove it");
            case EPERM:
                throw new IOException($"{Path.GetFileName(lockPath)} cannot be moved aside: {Marshal.GetPInvokeErrorMessage(EPERM)}");
            case var error:
                throw Failure(error);
        }

        if (NodeOf(aside) == seen.Node)
            _ = Unlink(aside);
        else
            _ = Rename(aside, lockPath);
    }

    /// <summary>An empty folder loses nothing; one that holds anything stays, and no lock file can be made.</summary>
    private void RemoveEmptyFolder(string lockPath)
    {
        var (folder, name) = At(lockPath);
        if (unlinkat(folder, name, AtRemoveFolder) == 0 || Marshal.GetLastPInvokeError() is var error && error is ENOENT or ENOTDIR)
            return;

        throw error is ENOTEMPTY or EEXIST ? new IOException($"{name} is a folder that is not empty") : Failure(error);
    }

    /// <summary>Removes this game's lock file, if it still stands.</summary>
    private void Unclaim(HeldFolder entry)
    {
        lock (entry)
        {
            if (entry.Claim is { } claim && NodeOf(entry.LockPath) == claim)
                _ = Unlink(entry.LockPath);
            LetGoOfClaim(entry);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int fchmod(int descriptor, int mode);

    [DllImport("libc")]
    private static extern uint geteuid();

    private static void LetGoOfClaim(HeldFolder entry)
    {
        entry.ClaimFile?.Dispose();
        (entry.ClaimFile, entry.Claim) = (null, null);
    }

    private Node? NodeOf(string path)
    {
        var status = new byte[256];
        var (folder, name) = At(path);
        return statx(folder, name, AtNoFollow, StatNode, status) == 0 ? NodeIn(status) : null;
    }

    private static Node? NodeOf(int descriptor)
    {
        var status = new byte[256];
        return statx(descriptor, "", AtEmptyPath, StatNode, status) == 0 ? NodeIn(status) : null;
    }

    private static Node NodeIn(byte[] status) =>
        new(BitConverter.ToUInt32(status, 136), BitConverter.ToUInt32(status, 140), BitConverter.ToUInt64(status, 32));

    /// <summary>A file or folder, by its device and its number there.</summary>
    private readonly record struct Node(uint Major, uint Minor, ulong Number)
    {
        public override string ToString() => $"{Major}:{Minor}:{Number}";
    }

    private enum Finding
    {
        Gone,
        Running,
        AnotherMachine,
        Ended,
        Copy,
        Unfinished,
        Folder,
        OtherFolder,

        /// <summary>What no game makes: a link, a pipe, a device, or a second name of a file.</summary>
        Stray,
    }

    private readonly record struct Found(Finding Kind, Node Node, DateTimeOffset Changed = default)
    {
        public Claimant? Holder { get; init; }

        /// <summary>It belongs to another user.</summary>
        public bool IsOthers { get; init; }

        public static readonly Found Gone = new(Finding.Gone, default);
    }

    /// <summary>A folder that the game holds, reached through the descriptor that it opened.</summary>
    private sealed class HeldFolder(string path, int descriptor, bool isReadable, bool isLocked, string lockPath, Claimant claimant)
    {
        public string Path { get; } = path;

        public int Descriptor { get; } = descriptor;

        public bool IsReadable { get; } = isReadable;

        /// <summary>The folder itself is locked, which no second game gets past, whatever happens to its lock file.</summary>
        public bool IsLocked { get; } = isLocked;

        public string LockPath { get; } = lockPath;

        public Claimant Claimant { get; } = claimant;

        /// <summary>The lock file that this game made, while it stands.</summary>
        public Node? Claim { get; set; }

        public OpenFile? ClaimFile { get; set; }

        /// <summary>This game has made the lock file at least once.</summary>
        public bool HasClaimed { get; set; }

        /// <summary>Why no lock file could be made.</summary>
        public IOException? ClaimFailure { get; set; }

        /// <summary>Another game has made the lock file its own: this one writes nothing more.</summary>
        public bool IsTakenOver { get; set; }
    }

    /// <summary>Lets go of the folder: names in it are reached by their paths again.</summary>
    private sealed class FolderLock(LinuxFileCalls calls, HeldFolder entry, OpenFile folder) : IDisposable
    {
        public void Dispose()
        {
            calls.Unclaim(entry);
            calls.Release(entry);
            folder.Dispose();
        }
    }
}
