using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;
using static Ringleader.Engine.Errno;

namespace Ringleader.Engine;

/// <summary>
/// The calls made straight to the C library: .NET follows links, waits on a pipe that has no writer, and has been seen
/// to return from a flush to disk whose sync failed. Once a folder is locked, every name in it is reached through the
/// folder that was opened, so that a folder moved or deleted under the game is never written at its old place, and
/// nothing is written there unless the game still holds it.
/// </summary>
[SupportedOSPlatform("linux")]
internal partial class LinuxFileCalls : FileCalls
{
    /// <summary>Opens a name only to reach it, which a folder that cannot be read still allows.</summary>
    protected const int PathOnly = 0x200000;

    private const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2, Create = 0x40, Exclusive = 0x80, AtEnd = 0x400, NonBlocking = 0x800, CloseOnExec = 0x80000;
    private const int AtCurrentFolder = -100, AtEmptyPath = 0x1000, AtNoFollow = 0x100, AtRemoveFolder = 0x200;
    private const int StatType = 1, StatLinks = 4, StatOwner = 8, StatChanged = 0x40, StatNode = 0x100, StatSize = 0x200;
    private const int TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000;
    private const int LockExclusive = 2, LockNonBlocking = 4;
    private const int NewFileMode = 0x1B6;

    // These two differ between the processors; the rest are the same on both.
    private static readonly bool IsArm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;
    private static readonly int Folder = IsArm ? 0x4000 : 0x10000;
    private static readonly int NoFollow = IsArm ? 0x8000 : 0x20000;

    // By full path; the game's threads all write through one of these.
    private readonly ConcurrentDictionary<string, HeldFolder> _held = new();

    public static bool Serves => RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    public override byte[]? Read(string path, int maxBytes)
    {
        var descriptor = Open(path, ReadOnly | NoFollow | NonBlocking | CloseOnExec, 0);
        if (descriptor is -ENOENT or -ENOTDIR)
            return null;
        if (descriptor is -ELOOP or -ENXIO)
            throw NotAFile(path);

        using var file = Take(descriptor);
        var (isRegular, length, _) = Describe(file.Number);
        if (!isRegular)
            throw NotAFile(path);
        if (length > maxBytes)
            throw TooLong(path);

        var bytes = new byte[Math.Min(length + 1, maxBytes + 1)];
        var total = 0;
        while (true)
        {
            if (total == bytes.Length)
            {
                if (total > maxBytes)
                    throw TooLong(path);
                Array.Resize(ref bytes, Math.Min(2 * bytes.Length, maxBytes + 1));
            }

            var count = Check(ReadSome(file.Number, path, bytes, total));
            if (count == 0)
                return bytes[..total];
            total += (int)count;
        }
    }

    public override void WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        Guard(path);
        Remove(path);
        var isWhole = false;
        try
        {
            var descriptor = Open(path, WriteOnly | Create | Exclusive | NoFollow | CloseOnExec, NewFileMode);
            if (descriptor == -ENOENT && HeldFolderIsGone(path) is { } gone)
                throw gone;

            using var file = Take(descriptor);
            WriteAll(file, bytes);
            Check(Sync(file.Number, path));
            file.Close();
            isWhole = true;
        }
        finally
        {
            if (!isWhole)
                _ = Unlink(path);
        }
    }

    public override void Append(string path, ReadOnlySpan<byte> bytes)
    {
        Guard(path);
        // Read as well as written, to find the last whole line; a pipe never keeps the writer waiting.
        using var file = Take(Open(path, ReadWrite | AtEnd | Create | NoFollow | NonBlocking | CloseOnExec, NewFileMode));
        // A second link would carry the lines to wherever its other name stands.
        if (Describe(file.Number) is not { IsRegular: true, Links: 1 })
            throw new IOException(NotAFile(path).Message);
        try
        {
            WriteAll(file, bytes);
        }
        catch (IOException)
        {
            CutToLastLine(new SafeFileHandle(file.Number, ownsHandle: false));
            throw;
        }

        file.Close();
    }

    public override void Replace(string source, string path, string backup)
    {
        Guard(path);
        if (Describe(path) == (true, true))
            KeepAsBackup(path, backup);

        Check(Rename(source, path));
        SyncFolder(Path.GetDirectoryName(path)!);
    }

    public override void MoveAside(string path, string freePath)
    {
        Guard(path);
        Check(Rename(path, freePath));
        SyncFolder(Path.GetDirectoryName(path)!);
    }

    public override void Move(string source, string destination)
    {
        Guard(destination);
        Check(Rename(source, destination));
    }

    public override long Length(string path)
    {
        var status = new byte[256];
        var (folder, name) = At(path);
        if (statx(folder, name, AtNoFollow, StatSize, status) == 0)
            return BitConverter.ToInt64(status, 40);
        var error = Marshal.GetLastPInvokeError();
        return error == ENOENT ? 0 : throw Failure(error);
    }

    public override bool Exists(string path) => Describe(path).Exists;

    public override IDisposable? LockFolder(string folder, string lockPath)
    {
        // The folder itself is locked, since its lock file may be removed or replaced under the game. A folder that can be
        // written but not read can be neither locked nor synced, and some disks lock nothing: there the lock file, which
        // names the game that made it, keeps a second game out.
        var readable = Open(folder, ReadOnly | Folder | CloseOnExec, 0);
        if (ToFile(readable >= 0 ? readable : Open(folder, PathOnly | Folder | CloseOnExec, 0)) is not { } held)
            return null;

        var locked = Flock(held.Number, folder, LockExclusive | LockNonBlocking);
        var entry = new HeldFolder(FullFolder(folder), held.Number, isReadable: readable >= 0, isLocked: locked == 0, lockPath,
            Claimant.ForThisProcess(NodeOf(held.Number)?.ToString() ?? ""));
        if (locked == -EAGAIN || !_held.TryAdd(entry.Path, entry))
        {
            held.Dispose();
            throw new DataFolderInUseException(folder);
        }

        ClaimOutcome outcome;
        Claimant? holder;
        lock (entry)
            outcome = TryClaim(entry, out holder);
        if (outcome != ClaimOutcome.Held)
            return new FolderLock(this, entry, held);

        Release(entry);
        held.Dispose();
        throw holder is { IsOfThisMachine: false }
            ? new DataFolderInUseException(folder, lockPath, holder.Machine)
            : new DataFolderInUseException(folder);
    }

    /// <returns>A descriptor, or the negated error number.</returns>
    protected virtual int Open(string path, int flags, int mode)
    {
        var (folder, name) = At(path);
        return (int)Repeat(() => openat(folder, name, flags, mode));
    }

    /// <summary>Makes a second name for a file, where the file system allows it.</summary>
    /// <returns>0, or the negated error number.</returns>
    protected virtual int Link(string existing, string created)
    {
        var ((existingFolder, existingName), (createdFolder, createdName)) = (At(existing), At(created));
        return (int)Repeat(() => linkat(existingFolder, existingName, createdFolder, createdName, 0));
    }

    /// <returns>0, or the negated error number.</returns>
    protected virtual int Sync(int descriptor, string path) => (int)Repeat(() => fsync(descriptor));

    /// <summary>Takes a lock that other programs see, where the disk keeps one.</summary>
    /// <returns>0, or the negated error number.</returns>
    protected virtual int Flock(int descriptor, string path, int operation) => (int)Repeat(() => flock(descriptor, operation));

    /// <returns>The number of bytes read, or the negated error number.</returns>
    protected virtual long ReadSome(int descriptor, string path, byte[] buffer, int offset) =>
        Repeat(() => read(descriptor, ref buffer[offset], buffer.Length - offset));

    private static void WriteAll(OpenFile file, ReadOnlySpan<byte> bytes)
    {
        var array = bytes.ToArray();
        for (var done = 0; done < array.Length;)
            done += (int)Check(Repeat(() => write(file.Number, ref array[done], array.Length - done)));
    }

    private static long Repeat(Func<long> call)
    {
        while (true)
        {
            var result = call();
            if (result >= 0)
                return result;
            var error = Marshal.GetLastPInvokeError();
            if (error != EINTR)
                return -error;
        }
    }

    private static long Check(long result) => result >= 0 ? result : throw Failure(-(int)result);

    private static void Succeed(int result)
    {
        if (result != 0)
            throw Failure(Marshal.GetLastPInvokeError());
    }

    private static IOException Failure(int error) => new(Marshal.GetPInvokeErrorMessage(error), error);

    private static OpenFile Take(int descriptor) => new((int)Check(descriptor));

    private static (bool IsRegular, long Length, uint Links) Describe(int descriptor)
    {
        var status = new byte[256];
        Succeed(statx(descriptor, "", AtEmptyPath, StatType | StatLinks | StatSize, status));
        return (IsRegular(status), BitConverter.ToInt64(status, 40), BitConverter.ToUInt32(status, 16));
    }

    private static string FullFolder(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    /// <summary>The folder to start from and the name to reach from it: the held folder for a name in it.</summary>
    private (int Folder, string Name) At(string path) =>
        HeldFor(Path.GetDirectoryName(Path.GetFullPath(path))) is { } held
            ? (held.Descriptor, Path.GetFileName(path))
            : (AtCurrentFolder, path);

    private HeldFolder? HeldFor(string? folder) =>
        folder is not null && _held.TryGetValue(FullFolder(folder), out var held) ? held : null;

    private void Release(HeldFolder? entry)
    {
        if (entry is not null)
            _held.TryRemove(KeyValuePair.Create(entry.Path, entry));
    }

    /// <summary>
    /// The old save becomes the backup in one rename, so that there is a backup at every moment. Where no second link
    /// can be made, the backup is a copy. A backup that cannot be made at all leaves the last one, and the save goes on.
    /// </summary>
    private void KeepAsBackup(string path, string backup)
    {
        var temporary = Path.ChangeExtension(backup, ".tmp");
        try
        {
            Remove(temporary);
            if (Link(path, temporary) != 0)
                WriteNew(temporary, Read(path, PreferencesFile.MaxBytes) ?? throw Failure(ENOENT));
            Check(Rename(temporary, backup));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            _ = Unlink(temporary);
        }
    }

    /// <summary>What to say when a file cannot be made in the held folder because the folder has been deleted.</summary>
    private IOException? HeldFolderIsGone(string path)
    {
        if (HeldFor(Path.GetDirectoryName(Path.GetFullPath(path))) is not { } held)
            return null;

        var status = new byte[256];
        return statx(held.Descriptor, "", AtEmptyPath, StatLinks, status) == 0 && BitConverter.ToUInt32(status, 16) == 0
            ? new IOException($"The folder {Path.GetFileName(held.Path)} has been deleted.")
            : null;
    }

    private void Remove(string path)
    {
        if (Unlink(path) != 0 && Marshal.GetLastPInvokeError() is var error && error != ENOENT)
            throw Failure(error);
    }

    private int Unlink(string path)
    {
        var (folder, name) = At(path);
        return unlinkat(folder, name, 0);
    }

    /// <returns>0, or the negated error number.</returns>
    protected virtual int Rename(string source, string destination)
    {
        var ((sourceFolder, sourceName), (destinationFolder, destinationName)) = (At(source), At(destination));
        return (int)Repeat(() => renameat(sourceFolder, sourceName, destinationFolder, destinationName));
    }

    private (bool Exists, bool IsRegular) Describe(string path)
    {
        var status = new byte[256];
        var (folder, name) = At(path);
        if (statx(folder, name, AtNoFollow, StatType, status) == 0)
            return (true, IsRegular(status));
        var error = Marshal.GetLastPInvokeError();
        return error == ENOENT ? (false, false) : throw Failure(error);
    }

    private static bool IsRegular(byte[] status) => (BitConverter.ToUInt16(status, 28) & TypeMask) == RegularType;

    /// <summary>
    /// Some file systems keep no folders that could be synced, and a folder that can be written but not read cannot be
    /// opened to be synced: what was written is in place all the same.
    /// </summary>
    private void SyncFolder(string folder)
    {
        if (HeldFor(folder) is { } held)
        {
            if (held.IsReadable)
                CheckFolderSync(Sync(held.Descriptor, folder));
            return;
        }

        var descriptor = Open(folder, ReadOnly | Folder | CloseOnExec, 0);
        if (descriptor == -EACCES)
            return;
        using var file = Take(descriptor);
        CheckFolderSync(Sync(file.Number, folder));
    }

    private static void CheckFolderSync(int result)
    {
        if (result != -EINVAL)
            Check(result);
    }

    private static OpenFile? ToFile(int descriptor) => descriptor >= 0 ? new OpenFile(descriptor) : null;

    [DllImport("libc", SetLastError = true)]
    private static extern int openat(int folder, string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern nint read(int descriptor, ref byte buffer, nint count);

    [DllImport("libc", SetLastError = true)]
    private static extern nint write(int descriptor, ref byte buffer, nint count);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int unlinkat(int folder, string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int linkat(int existingFolder, string existing, int createdFolder, string created, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int renameat(int sourceFolder, string source, int destinationFolder, string destination);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, int mask, byte[] status);

    /// <summary>An open descriptor, closed once; a failed close is a failed write.</summary>
    private sealed class OpenFile(int number) : IDisposable
    {
        private bool _isClosed;

        public int Number { get; } = number;

        public void Close()
        {
            _isClosed = true;
            Succeed(close(Number));
        }

        public void Dispose()
        {
            if (!_isClosed)
                _ = close(Number);
            _isClosed = true;
        }
    }
}
