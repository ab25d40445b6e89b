using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Ringleader.Engine.Errno;
using static Ringleader.Engine.LibC;
using static Ringleader.Engine.Statx;

namespace Ringleader.Engine;

/// <summary>
/// Stands between the process's descriptor and an output that can wait, where the process may not open the output anew as
/// one that never waits: a socket, or another user's pipe or terminal. The descriptor becomes the writing end of a pipe of
/// the game's own, which never waits and drops what it has no room for, and a thread of the game passes on to the output
/// what it takes at once.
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

    private readonly Lock _lock = new();
    private readonly int _output;
    private readonly int _readEnd;
    private readonly bool _isSocket;
    private readonly int _piece;

    /// <summary>As much as a pipe holds, and in memory that cannot move, so that its place can be handed to the kernel.</summary>
    private readonly byte[] _taken = GC.AllocateArray<byte>(16 * PIPE_BUF, pinned: true);

    private bool _refusesNoWait;

    private OutputRelay(int output, int readEnd, int type)
    {
        (_output, _readEnd) = (output, readEnd);
        _isSocket = type == S_IFSOCK;
        _piece = type == S_IFIFO ? PIPE_BUF : TerminalPiece;
    }

    /// <summary>Puts a relay between the descriptor and its output.</summary>
    /// <returns>False when the process has no descriptors to spare, and the descriptor is left as it was.</returns>
    public static bool Between(int descriptor)
    {
        if (Statx.Of(descriptor, "", AT_EMPTY_PATH, STATX_TYPE, out var status) != 0)
            return false;

        // Each end is closed on exec; the descriptor that takes the writing end is not, as the one it replaces was not.
        Span<int> ends = stackalloc int[2];
        if (pipe2(ref ends[0], O_CLOEXEC | O_NONBLOCK) < 0)
            return false;
        var output = fcntl(descriptor, F_DUPFD_CLOEXEC, 0);
        if (output < 0 || dup2(ends[1], descriptor) < 0)
        {
            foreach (var opened in (ReadOnlySpan<int>)[output, ends[0], ends[1]])
            {
                if (opened >= 0)
                    _ = close(opened);
            }

            return false;
        }

        _ = close(ends[1]);
        var relay = new OutputRelay(output, ends[0], status.stx_mode & S_IFMT);
        new Thread(relay.Run) { IsBackground = true, Name = "Output relay" }.Start();
        AppDomain.CurrentDomain.ProcessExit += relay.PassOnAtExit;
        return true;
    }

    private void Run()
    {
        var asked = new PollFd { fd = _readEnd, events = POLLIN };
        var writing = true;
        while (writing)
        {
            if (poll(ref asked, 1, -1) < 0 && Marshal.GetLastPInvokeError() != EINTR)
                return;
            lock (_lock)
                writing = PassOnWhatIsThere();
        }
    }

    /// <summary>
    /// What was written just before the end still reaches an output that reads it. The thread holds the lock only while it
    /// passes on what the output takes at once, so the end does not wait for it; should the output hold it up all the
    /// same, the end goes on without it.
    /// </summary>
    private void PassOnAtExit(object? sender, EventArgs e)
    {
        if (!_lock.TryEnter(TimeSpan.FromSeconds(0.1)))
            return;
        try
        {
            PassOnWhatIsThere();
        }
        finally
        {
            _lock.Exit();
        }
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

            // What the output does not take now is dropped.
            var done = 0;
            while (done < count && WriteAtOnce(done, count - done) is var written and > 0)
                done += written;
        }
    }

    /// <returns>What the output took, or 0 or less when it takes nothing now.</returns>
    private int WriteAtOnce(int start, int count)
    {
        if (_isSocket)
            return (int)send(_output, ref _taken[start], count, MSG_DONTWAIT);

        if (!_refusesNoWait)
        {
            var part = new IoVec { iov_base = Marshal.UnsafeAddrOfPinnedArrayElement(_taken, start), iov_len = count };
            var written = (int)pwritev2(_output, ref part, 1, -1, RWF_NOWAIT);
            if (written >= 0 || Marshal.GetLastPInvokeError() != EOPNOTSUPP)
                return written;

            // Named pipes and terminals may refuse the flag, as they do on Linux 7.3, where the pipes that pipe() makes take it.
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
