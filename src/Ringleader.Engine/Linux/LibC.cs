using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Ringleader.Engine.Errno;

namespace Ringleader.Engine;

/// <summary>
/// The C library's calls that keep a save and write reports, and their flags under the kernel's names. .NET follows links,
/// waits on a pipe that has no writer or no reader, and has been seen to return from a flush to disk whose sync failed:
/// these do none of that.
/// </summary>
[SupportedOSPlatform("linux")]
internal static class LibC
{
    public const int O_RDONLY = 0, O_WRONLY = 1, O_RDWR = 2, O_CREAT = 0x40, O_EXCL = 0x80, O_APPEND = 0x400;
    public const int O_NOCTTY = 0x100, O_NONBLOCK = 0x800, O_CLOEXEC = 0x80000;

    /// <summary>Opens a name only to reach it, which a folder that cannot be read still allows.</summary>
    public const int O_PATH = 0x200000;

    public const int AT_FDCWD = -100, AT_SYMLINK_NOFOLLOW = 0x100, AT_REMOVEDIR = 0x200, AT_EMPTY_PATH = 0x1000;

    /// <summary>Has statx give what the kernel already knows, and never ask a network or FUSE disk again.</summary>
    public const int AT_STATX_DONT_SYNC = 0x4000;
    public const int LOCK_EX = 2, LOCK_NB = 4;
    public const int F_GETFD = 1, FD_CLOEXEC = 1, F_DUPFD_CLOEXEC = 1030, SEEK_CUR = 1;
    public const int MSG_DONTWAIT = 0x40, RWF_NOWAIT = 8, PIPE_BUF = 4096;
    public const short POLLIN = 1, POLLOUT = 4;

    // These two differ between the processors; the rest are the same on both.
    private static readonly bool IsArm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;
    public static readonly int O_DIRECTORY = IsArm ? 0x4000 : 0x10000;
    public static readonly int O_NOFOLLOW = IsArm ? 0x8000 : 0x20000;

    /// <summary>The processors whose numbers for the flags are known here.</summary>
    public static bool Serves => RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    /// <summary>Makes a call again for as long as a signal interrupts it.</summary>
    /// <returns>What the call returned, or the negated error number.</returns>
    public static long Repeat(Func<long> call)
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

    /// <summary>The result of a call that returns a number, or the negated error number.</summary>
    public static long Check(long result) => result >= 0 ? result : throw Failure(-(int)result);

    /// <summary>The error in the system's own words, with its number as the exception's result.</summary>
    public static IOException Failure(int error) => new(Marshal.GetPInvokeErrorMessage(error), error);

    /// <returns>0, or the negated error number.</returns>
    public static int Result(int returned) => returned == 0 ? 0 : -Marshal.GetLastPInvokeError();

    [DllImport("libc", SetLastError = true)]
    public static extern int openat(int folder, string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    public static extern nint read(int descriptor, ref byte buffer, nint count);

    [DllImport("libc", SetLastError = true)]
    public static extern nint write(int descriptor, ref byte buffer, nint count);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    public static extern int close(int descriptor);

    [DllImport("libc", SetLastError = true)]
    public static extern int fchmod(int descriptor, int mode);

    [DllImport("libc", SetLastError = true)]
    public static extern int unlinkat(int folder, string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int linkat(int existingFolder, string existing, int createdFolder, string created, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int renameat(int sourceFolder, string source, int destinationFolder, string destination);

    [DllImport("libc", SetLastError = true)]
    public static extern int flock(int descriptor, int operation);

    [DllImport("libc", SetLastError = true)]
    public static extern int kill(int process, int signal);

    [DllImport("libc")]
    public static extern uint geteuid();

    [DllImport("libc", SetLastError = true)]
    public static extern int open(string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    public static extern int fcntl(int descriptor, int command, int argument);

    [DllImport("libc", SetLastError = true)]
    public static extern long lseek(int descriptor, long offset, int whence);

    [DllImport("libc", SetLastError = true)]
    public static extern int dup2(int descriptor, int replaced);

    [DllImport("libc", SetLastError = true)]
    public static extern int pipe2(ref int ends, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern nint send(int socket, ref byte buffer, nint count, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern nint pwritev2(int descriptor, ref IoVec parts, int count, long offset, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int poll(ref PollFd entries, nuint count, int milliseconds);

    /// <summary>One descriptor that <see cref="poll"/> asks after.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct PollFd
    {
        public int fd;
        public short events;
        public short revents;
    }

    /// <summary>One part of what <see cref="pwritev2"/> writes: where it starts, in memory that cannot move, and its length.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct IoVec
    {
        public nint iov_base;
        public nint iov_len;
    }
}
