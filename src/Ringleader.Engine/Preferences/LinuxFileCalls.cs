using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Ringleader.Engine;

/// <summary>
/// The calls made straight to the C library: .NET follows links, waits on a pipe that has no writer, and has been seen
/// to return from a flush to disk whose sync failed.
/// </summary>
[SupportedOSPlatform("linux")]
internal class LinuxFileCalls : FileCalls
{
    private const int ENOENT = 2, EINTR = 4, ENXIO = 6, EAGAIN = 11, ENOTDIR = 20, EINVAL = 22, ELOOP = 40;
    private const int ReadOnly = 0, WriteOnly = 1, Create = 0x40, Exclusive = 0x80, AtEnd = 0x400, NonBlocking = 0x800, CloseOnExec = 0x80000;
    private const int AtCurrentFolder = -100, AtEmptyPath = 0x1000, AtNoFollow = 0x100, StatType = 1, StatSize = 0x200;
    private const int TypeMask = 0xF000, RegularType = 0x8000;
    private const int LockExclusive = 2, LockNonBlocking = 4;
    private const int NewFileMode = 0x1B6;

    // These two differ between the processors; the rest are the same on both.
    private static readonly bool IsArm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;
    private static readonly int Folder = IsArm ? 0x4000 : 0x10000;
    private static readonly int NoFollow = IsArm ? 0x8000 : 0x20000;

    public static bool Serves => RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    public override byte[]? Read(string path, int maxBytes)
    {
        var descriptor = Open(path, ReadOnly | NoFollow | NonBlocking | CloseOnExec, 0);
        if (descriptor is -ENOENT or -ENOTDIR)
            return null;
        if (descriptor is -ELOOP or -ENXIO)
            throw NotAFile(path);

        using var file = Take(descriptor);
        var (isRegular, length) = Describe(file.Number);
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
        Remove(path);
        var isWhole = false;
        try
        {
            using var file = Take(Open(path, WriteOnly | Create | Exclusive | NoFollow | CloseOnExec, NewFileMode));
            WriteAll(file, bytes);
            Check(Sync(file.Number, path));
            file.Close();
            isWhole = true;
        }
        finally
        {
            if (!isWhole)
                _ = unlink(path);
        }
    }

    public override void Append(string path, ReadOnlySpan<byte> bytes)
    {
        // Without a reader a pipe refuses at once, rather than keep the writer waiting for ever.
        using var file = Take(Open(path, WriteOnly | AtEnd | Create | NoFollow | NonBlocking | CloseOnExec, NewFileMode));
        if (!Describe(file.Number).IsRegular)
            throw new IOException(NotAFile(path).Message);
        WriteAll(file, bytes);
        file.Close();
    }

    public override void Replace(string source, string path, string backup)
    {
        if (Describe(path) == (true, true))
        {
            Remove(backup);
            Succeed(link(path, backup));
        }

        Succeed(rename(source, path));
        SyncFolder(Path.GetDirectoryName(path)!);
    }

    public override void MoveAside(string path, string freePath)
    {
        Succeed(rename(path, freePath));
        SyncFolder(Path.GetDirectoryName(path)!);
    }

    public override bool Exists(string path) => Describe(path).Exists;

    public override IDisposable? LockFolder(string folder, string lockPath)
    {
        // The folder itself is locked as well, since its lock file may be anything, or be impossible to make.
        var folderLock = Lock(Open(folder, ReadOnly | Folder | CloseOnExec, 0), folder);
        var lockFile = Open(lockPath, ReadOnly | Create | NoFollow | NonBlocking | CloseOnExec, NewFileMode);
        if (lockFile >= 0 && !Describe(lockFile).IsRegular)
            (lockFile, _) = (-EINVAL, close(lockFile));

        try
        {
            return new Both(folderLock, Lock(lockFile, folder));
        }
        catch (DataFolderInUseException)
        {
            folderLock?.Dispose();
            throw;
        }
    }

    /// <returns>A descriptor, or the negated error number.</returns>
    protected virtual int Open(string path, int flags, int mode) => (int)Repeat(() => open(path, flags, mode));

    /// <returns>0, or the negated error number.</returns>
    protected virtual int Sync(int descriptor, string path) => (int)Repeat(() => fsync(descriptor));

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

    private static void Remove(string path)
    {
        if (unlink(path) != 0 && Marshal.GetLastPInvokeError() is var error && error != ENOENT)
            throw Failure(error);
    }

    private static (bool IsRegular, long Length) Describe(int descriptor)
    {
        var status = new byte[256];
        Succeed(statx(descriptor, "", AtEmptyPath, StatType | StatSize, status));
        return (IsRegular(status), BitConverter.ToInt64(status, 40));
    }

    private static (bool Exists, bool IsRegular) Describe(string path)
    {
        var status = new byte[256];
        if (statx(AtCurrentFolder, path, AtNoFollow, StatType, status) == 0)
            return (true, IsRegular(status));
        var error = Marshal.GetLastPInvokeError();
        return error == ENOENT ? (false, false) : throw Failure(error);
    }

    private static bool IsRegular(byte[] status) => (BitConverter.ToUInt16(status, 28) & TypeMask) == RegularType;

    private void SyncFolder(string folder)
    {
        using var file = Take(Open(folder, ReadOnly | Folder | CloseOnExec, 0));
        var result = Sync(file.Number, folder);
        // Some file systems keep no folders that could be synced.
        if (result != -EINVAL)
            Check(result);
    }

    /// <returns>Null when nothing could be opened, or it takes no lock for a reason other than another holder.</returns>
    private static OpenFile? Lock(int descriptor, string folder)
    {
        if (descriptor < 0)
            return null;

        var file = new OpenFile(descriptor);
        if (flock(descriptor, LockExclusive | LockNonBlocking) == 0)
            return file;

        var error = Marshal.GetLastPInvokeError();
        file.Dispose();
        return error == EAGAIN ? throw new DataFolderInUseException(folder) : null;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern nint read(int descriptor, ref byte buffer, nint count);

    [DllImport("libc", SetLastError = true)]
    private static extern nint write(int descriptor, ref byte buffer, nint count);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int unlink(string path);

    [DllImport("libc", SetLastError = true)]
    private static extern int link(string existing, string created);

    [DllImport("libc", SetLastError = true)]
    private static extern int rename(string source, string destination);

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

    private sealed class Both(IDisposable? first, IDisposable? second) : IDisposable
    {
        public void Dispose()
        {
            second?.Dispose();
            first?.Dispose();
        }
    }
}
