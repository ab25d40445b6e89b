using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;
using static Ringleader.Engine.Errno;
using static Ringleader.Engine.LibC;
using static Ringleader.Engine.Statx;

namespace Ringleader.Engine;

/// <summary>
/// The save's file calls on Linux, made through the C library. Once a folder is locked, every name in it is reached through
/// the folder that was opened, and nothing is written there unless the game still holds it.
/// </summary>
[SupportedOSPlatform("linux")]
internal class LinuxFileCalls : FileCalls
{
    /// <summary>Read and write for every user, less what the umask takes away.</summary>
    private const int NewFileMode = (int)(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead
        | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite);

    private readonly HeldFolders _held = new();

    public LinuxFileCalls() => Machine = new ThisMachine(this);

    /// <summary>What this machine says of itself, read through these calls.</summary>
    internal ThisMachine Machine { get; }

    public static bool Serves => LibC.Serves;

    public override byte[]? Read(string path, int maxBytes)
    {
        var descriptor = Open(path, O_RDONLY | O_NOFOLLOW | O_NONBLOCK | O_CLOEXEC, 0);
        if (descriptor is -ENOENT or -ENOTDIR)
            return null;
        if (descriptor is -ELOOP or -ENXIO)
            throw NotAFile(path);

        using var file = OpenFile.Take(descriptor);
        var status = file.Describe(STATX_TYPE | STATX_SIZE);
        if (!status.IsRegular)
            throw NotAFile(path);
        if (status.stx_size > maxBytes)
            throw TooLong(path);

        var bytes = new byte[Math.Min(status.stx_size + 1, maxBytes + 1)];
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
            var descriptor = Open(path, O_WRONLY | O_CREAT | O_EXCL | O_NOFOLLOW | O_CLOEXEC, NewFileMode);
            if (descriptor == -ENOENT && MissingFolderOf(path) is { } gone)
                throw gone;

            using var file = OpenFile.Take(descriptor);
            file.WriteAll(bytes);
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
        // Read as well as written where it may be, to find the last whole line; a pipe never keeps the writer waiting.
        var flags = O_APPEND | O_CREAT | O_NOFOLLOW | O_NONBLOCK | O_CLOEXEC;
        var descriptor = Open(path, O_RDWR | flags, NewFileMode);
        var isReadable = descriptor != -EACCES;
        using var file = OpenFile.Take(isReadable ? descriptor : Open(path, O_WRONLY | flags, NewFileMode));
        // A second link would carry the lines to wherever its other name stands.
        var status = file.Describe(STATX_TYPE | STATX_NLINK | STATX_SIZE);
        if (status is not { IsRegular: true, stx_nlink: 1 })
            throw new IOException(NotAFile(path).Message);
        try
        {
            file.WriteAll(bytes);
        }
        catch (IOException)
        {
            CutToLastLine(new SafeFileHandle(file.Number, ownsHandle: false), isReadable, status.stx_size);
            throw;
        }

        file.Close();
    }

    public override void Replace(string source, string path, string backup)
    {
        Guard(path);
        if (StatusOf(path, STATX_TYPE) is { IsRegular: true })
            SaveBackup.Keep(this, path, backup);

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

    public override long Length(string path) => StatusOf(path, STATX_SIZE)?.stx_size ?? 0;

    public override bool Exists(string path) => StatusOf(path, STATX_TYPE) is not null;

    public override IDisposable? LockFolder(string folder, string lockPath)
    {
        // The folder itself is locked, since its lock file may be removed or replaced under the game. A folder that can be
        // written but not read can be neither locked nor synced, and some disks lock nothing: there the lock file, which
        // names the game that made it, keeps a second game out.
        var readable = Open(folder, O_RDONLY | O_DIRECTORY | O_CLOEXEC, 0);
        if (OpenFile.TryTake(readable >= 0 ? readable : Open(folder, O_PATH | O_DIRECTORY | O_CLOEXEC, 0)) is not { } opened)
            return null;

        var (locked, path) = (Flock(opened.Number, folder, LOCK_EX | LOCK_NB), HeldFolders.FullPath(folder));
        var claimant = Claimant.ForThisProcess(Machine, opened.TryDescribe(STATX_INO, out _)?.Node.ToString() ?? "", path);
        var held = new HeldFolder(
            path, opened.Number, isReadable: readable >= 0, new LockFileClaim(this, path, isFolderLocked: locked == 0, lockPath, claimant));
        if (locked == -EAGAIN || !_held.TryAdd(held))
        {
            opened.Dispose();
            throw new DataFolderInUseException(SaveWords.InUse(folder));
        }

        if (held.LockFile.Claim(out var found) is not ClaimOutcome.HeldByAnother)
            return new HeldFolderLock(_held, held, opened);

        _held.Release(held);
        opened.Dispose();
        throw new DataFolderInUseException(held.LockFile.Refusal(found));
    }

    /// <returns>What to say of the held folder that a name is in, when it has been deleted.</returns>
    internal IOException? MissingFolderOf(string path) => MissingFolder.Diagnose(_held.Holding(path));

    /// <summary>The folder to start from and the name to reach from it: the held folder for a name in it.</summary>
    internal (int Folder, string Name) At(string path) => _held.At(path);

    /// <returns>A descriptor, or the negated error number.</returns>
    protected internal virtual int Open(string path, int flags, int mode)
    {
        var (folder, name) = At(path);
        return (int)Repeat(() => openat(folder, name, flags, mode));
    }

    /// <summary>Makes a second name for a file, where the file system allows it.</summary>
    /// <returns>0, or the negated error number.</returns>
    protected internal virtual int Link(string existing, string created)
    {
        var ((existingFolder, existingName), (createdFolder, createdName)) = (At(existing), At(created));
        return (int)Repeat(() => linkat(existingFolder, existingName, createdFolder, createdName, 0));
    }

    /// <summary>Renames anything, a link itself rather than what it points to, in the place of whatever has the new name.</summary>
    /// <returns>0, or the negated error number.</returns>
    protected internal virtual int Rename(string source, string destination)
    {
        var ((sourceFolder, sourceName), (destinationFolder, destinationName)) = (At(source), At(destination));
        return (int)Repeat(() => renameat(sourceFolder, sourceName, destinationFolder, destinationName));
    }

    /// <returns>The number of bytes read, or the negated error number.</returns>
    protected internal virtual long ReadSome(int descriptor, string path, byte[] buffer, int offset) =>
        Repeat(() => read(descriptor, ref buffer[offset], buffer.Length - offset));

    /// <returns>0, or the negated error number.</returns>
    protected virtual int Sync(int descriptor, string path) => (int)Repeat(() => fsync(descriptor));

    /// <summary>Takes a lock that other programs see, where the disk keeps one.</summary>
    /// <returns>0, or the negated error number.</returns>
    protected virtual int Flock(int descriptor, string path, int operation) => (int)Repeat(() => flock(descriptor, operation));

    /// <param name="flags">AT_REMOVEDIR for an empty folder.</param>
    /// <returns>0, or the negated error number.</returns>
    internal int Unlink(string path, int flags = 0)
    {
        var (folder, name) = At(path);
        return Result(unlinkat(folder, name, flags));
    }

    /// <summary>Removes a file, if there is one.</summary>
    internal void Remove(string path)
    {
        if (Unlink(path) is var result and not 0 and not -ENOENT)
            throw Failure(-result);
    }

    /// <summary>The file or folder under a name, without following it; null where the system cannot tell.</summary>
    internal Node? NodeOf(string path)
    {
        var (folder, name) = At(path);
        return Of(folder, name, AT_SYMLINK_NOFOLLOW, STATX_INO, out var status) == 0 ? status.Node : null;
    }

    /// <summary>Stops a write in a held folder unless the game still holds it.</summary>
    private void Guard(string path) => _held.Holding(path)?.LockFile.Guard();

    /// <summary>What is under a name, without following it.</summary>
    /// <returns>Null when nothing has the name.</returns>
    private Statx? StatusOf(string path, uint mask)
    {
        var (folder, name) = At(path);
        return Of(folder, name, AT_SYMLINK_NOFOLLOW, mask, out var status) switch
        {
            0 => status,
            ENOENT => null,
            var error => throw Failure(error),
        };
    }

    /// <summary>
    /// Some file systems keep no folders that could be synced, and a folder that can be written but not read cannot be
    /// opened to be synced: what was written is in place all the same.
    /// </summary>
    private void SyncFolder(string folder)
    {
        if (_held.For(folder) is { } held)
        {
            if (held.IsReadable)
                CheckFolderSync(Sync(held.Descriptor, folder));
            return;
        }

        var descriptor = Open(folder, O_RDONLY | O_DIRECTORY | O_CLOEXEC, 0);
        if (descriptor == -EACCES)
            return;
        using var file = OpenFile.Take(descriptor);
        CheckFolderSync(Sync(file.Number, folder));
    }

    private static void CheckFolderSync(int result)
    {
        if (result != -EINVAL)
            Check(result);
    }
}
