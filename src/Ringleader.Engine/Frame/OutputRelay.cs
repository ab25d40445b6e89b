using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Ringleader.Engine.Errno;
using static Ringleader.Engine.LibC;
using static Ringleader.Engine.Statx;

namespace Ringleader.Engine;

/// <summary>
/// Stands between the process's descriptor and an output that can wait, where the process cannot make the output one that
/// never waits: a file, which waits as long as its disk does, on a network or FUSE disk or one in trouble; a socket; or
/// another user's pipe or terminal. The descriptor becomes the writing end of a pipe of the game's own, which never waits
/// and drops what it has no room for, and a thread of the game passes on to the output what is written there. Only that
/// thread waits for the output: on a file, for as long as the disk takes; on anything else, never, as it drops what the
/// output does not take at once.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class OutputRelay
{
    /// <summary>
    /// What is passed on to a terminal after each time it is found writable. A pseudo-terminal that polls writable has room
    /// for at least 256 bytes, as it counts its buffer in blocks of that size, and 32 bytes fill no more of it even where
    /// each is a tab widened to eight spaces.
    /// </summary>
    private const int TerminalPiece = 32;

    /// <summary>
    /// How long the end of the game waits for the thread to pass on what is still in the pipe: far longer than a disk that
    /// answers takes, and short enough that a quit on one that does not goes unnoticed.
    /// </summary>
    private static readonly TimeSpan MostWaitAtEnd = TimeSpan.FromSeconds(0.25);

    private readonly int _descriptor;
    private readonly int _output;
    private readonly int _readEnd;
    private readonly int _writeEnd;
    private readonly bool _isFile;
    private readonly bool _isSocket;
    private readonly int _piece;

    /// <summary>As much as a pipe holds, and in memory that cannot move, so that its place can be handed to the kernel.</summary>
    private readonly byte[] _taken = GC.AllocateArray<byte>(16 * PIPE_BUF, pinned: true);

    /// <summary>Set once the descriptor is the pipe's, or could not be made so.</summary>
    private readonly ManualResetEventSlim _placed = new();

    private bool _isPlaced;
    private bool _refusesNoWait;

    /// <summary>Whether the thread holds, or is about to take, what it has not yet passed on.</summary>
    private bool _isPassing;

    private OutputRelay(int descriptor, int output, (int Read, int Write) ends, int type)
    {
        (_descriptor, _output, _readEnd, _writeEnd) = (descriptor, output, ends.Read, ends.Write);
        _isSocket = type == S_IFSOCK;

        // A file, or a device that keeps a place in what it holds such as /dev/null: neither has a reader to wait for.
        _isFile = !_isSocket && type != S_IFIFO && lseek(descriptor, 0, SEEK_CUR) >= 0;
        _piece = type == S_IFIFO ? PIPE_BUF : TerminalPiece;
    }

    /// <summary>Puts a relay between the descriptor and its output.</summary>
    /// <returns>False when the process has no descriptors to spare, and the descriptor is left as it was.</returns>
    public static bool Between(int descriptor)
    {
        // Asking a FUSE disk for what it has not said lately waits for it; a file's type is known without asking.
        if (Statx.Of(descriptor, "", AT_EMPTY_PATH | AT_STATX_DONT_SYNC, STATX_TYPE, out var status) != 0)
            return false;

        // Each end is closed on exec; the descriptor that takes the writing end is not, as the one it replaces was not.
        Span<int> ends = stackalloc int[2];
        if (pipe2(ref ends[0], O_CLOEXEC | O_NONBLOCK) < 0)
            return false;
        var output = fcntl(descriptor, F_DUPFD_CLOEXEC, 0);
        if (output < 0)
        {
            CloseAll(ends[0], ends[1]);
            return false;
        }

        _ = Statx.Of(ends[1], "", AT_EMPTY_PATH, STATX_INO, out var pipe);
        var relay = new OutputRelay(descriptor, output, (ends[0], ends[1]), status.stx_mode & S_IFMT);
        new Thread(relay.Run) { IsBackground = true, Name = "Output relay" }.Start();
        if (!relay.WaitUntilPlaced(pipe))
            return false;
        AppDomain.CurrentDomain.ProcessExit += relay.PassOnAtEnd;
        return true;
    }

    private static void CloseAll(params ReadOnlySpan<int> descriptors)
    {
        foreach (var opened in descriptors)
            _ = close(opened);
    }

    /// <summary>
    /// The descriptor is replaced on the relay's thread: replacing one closes the output's opening under that number, and
    /// closing a file waits for its disk to take what it holds, after the number has already gone to the pipe. So this
    /// thread waits for the thread's answer, or only until the number is the pipe's.
    /// </summary>
    private bool WaitUntilPlaced(Statx pipe)
    {
        while (!_placed.Wait(TimeSpan.FromMilliseconds(1)))
        {
            if (Statx.Of(_descriptor, "", AT_EMPTY_PATH | AT_STATX_DONT_SYNC, STATX_INO, out var now) == 0 && now.Node == pipe.Node)
                return true;
        }

        return Volatile.Read(ref _isPlaced);
    }

    private void Run()
    {
        if (dup2(_writeEnd, _descriptor) < 0)
        {
            _placed.Set();
            CloseAll(_output, _readEnd, _writeEnd);
            return;
        }

        Volatile.Write(ref _isPlaced, true);
        _placed.Set();
        _ = close(_writeEnd);

        var asked = new PollFd { fd = _readEnd, events = POLLIN };
        var writing = true;
        while (writing)
        {
            if (poll(ref asked, 1, -1) < 0 && Marshal.GetLastPInvokeError() != EINTR)
                return;
            Volatile.Write(ref _isPassing, true);
            writing = PassOnWhatIsThere();
            Volatile.Write(ref _isPassing, false);
        }
    }

    /// <summary>
    /// What was written just before the end still reaches an output that takes it. Only the thread writes to the output, so
    /// the end waits a short while for the thread, and never for the output; should the thread be held up, the end goes on
    /// without what it holds.
    /// </summary>
    private void PassOnAtEnd(object? sender, EventArgs e)
    {
        var clock = Stopwatch.StartNew();

        // In this order: the thread is marked as passing before it takes anything from the pipe.
        while ((IsQueued() || Volatile.Read(ref _isPassing)) && clock.Elapsed < MostWaitAtEnd)
            Thread.Sleep(1);
    }

    private bool IsQueued()
    {
        var asked = new PollFd { fd = _readEnd, events = POLLIN };
        return poll(ref asked, 1, 0) == 1 && (asked.revents & POLLIN) != 0;
    }

    /// <returns>False once nothing is left that writes to the pipe.</returns>
    private bool PassOnWhatIsThere()
    {
        while (true)
        {
            var count = (int)read(_readEnd, ref _taken[0], _taken.Length);
            if (count == 0)
                return false;
            if (count < 0)
            {
                if (Marshal.GetLastPInvokeError() == EINTR)
                    continue;
                return true;
            }

            // What the output does not take now, or a file refuses, is dropped.
            var done = 0;
            while (done < count && WriteSome(done, count - done) is var written and > 0)
                done += written;
        }
    }

    /// <returns>What the output took, or 0 or less when it takes nothing now.</returns>
    private int WriteSome(int start, int count)
    {
        while (true)
        {
            var written = _isFile ? (int)write(_output, ref _taken[start], count)
                : _isSocket ? (int)send(_output, ref _taken[start], count, MSG_DONTWAIT)
                : WriteAtOnce(start, count);
            if (written >= 0 || Marshal.GetLastPInvokeError() != EINTR)
                return written;
        }
    }

    private int WriteAtOnce(int start, int count)
    {
        if (!_refusesNoWait)
        {
            var part = new IoVec { iov_base = Marshal.UnsafeAddrOfPinnedArrayElement(_taken, start), iov_len = count };
            var written = (int)pwritev2(_output, ref part, 1, -1, RWF_NOWAIT);
            if (written >= 0 || Marshal.GetLastPInvokeError() is EAGAIN or EPIPE or EINTR)
                return written;

            // Named pipes and terminals may refuse the flag, as they do on Linux 7.3, where the pipes that pipe() makes take
            // it; the C library answers for a kernel without the call as for one that refuses the flag; and a filter on
            // system calls, as a sandbox has, may refuse the call with an error of its choosing, most often EPERM.
            _refusesNoWait = true;
        }

        // Once poll finds a pipe writable, it has a free page, which takes any write up to PIPE_BUF at once; a terminal takes
        // a piece as small as TerminalPiece. Another process that writes to the same output could take the room first: then
        // only this thread waits, and what the game writes meanwhile is dropped, as the pipe in between fills.
        var asked = new PollFd { fd = _output, events = POLLOUT };
        if (poll(ref asked, 1, 0) != 1 || (asked.revents & POLLOUT) == 0)
            return 0;
        return (int)write(_output, ref _taken[start], Math.Min(count, _piece));
    }
}
