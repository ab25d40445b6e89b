using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using static Ringleader.Engine.Errno;
using static Ringleader.Engine.LibC;

namespace Ringleader.Engine;

/// <summary>
/// Standard error or output, written without ever waiting. A pipe, terminal or socket that nobody reads, or a terminal
/// stopped as by Ctrl-S, holds up whoever writes to it for as long as it is not read, so what it cannot take at once is
/// dropped. Files and devices never wait for a reader, and are written as they are.
/// </summary>
/// <remarks>
/// The process's own descriptor is replaced by a new opening of the same pipe or terminal that never waits, so that the
/// runtime and the native libraries, which write to it straight, never wait either; the other processes that share the
/// output keep theirs as it was. Where no such opening can be had, as for a socket, a line is written only once the
/// descriptor has room for it.
/// </remarks>
[SupportedOSPlatform("linux")]
internal sealed class NonBlockingOutput : TextWriter
{
    /// <summary>More than any report holds: past it, a line is written out unfinished.</summary>
    private const int MostHeld = 1 << 16;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock _lock = new();
    private readonly Encoder _encoder = Utf8.GetEncoder();
    private readonly int _descriptor;
    private readonly bool _asksFirst;
    private byte[] _held = new byte[512];
    private int _heldCount;

    private NonBlockingOutput(int descriptor, bool asksFirst) => (_descriptor, _asksFirst) = (descriptor, asksFirst);

    public override Encoding Encoding => Utf8;

    /// <summary>Takes over a descriptor that the process was started with, such as 2 for standard error.</summary>
    public static NonBlockingOutput Take(int descriptor)
    {
        // A process started without the descriptor may since have given its number to a pipe of the runtime's own. That one
        // is marked to be closed on exec, which no descriptor that a process was started with can be, and is neither
        // written nor replaced.
        var flags = fcntl(descriptor, F_GETFD, 0);
        if (flags < 0 || (flags & FD_CLOEXEC) != 0)
            return new NonBlockingOutput(-1, asksFirst: false);

        // Only what cannot seek can wait for a reader: a pipe, a terminal or a socket.
        if (lseek(descriptor, 0, SEEK_CUR) >= 0)
            return new NonBlockingOutput(descriptor, asksFirst: false);

        var own = open($"/proc/self/fd/{descriptor}", O_WRONLY | O_NONBLOCK | O_NOCTTY | O_CLOEXEC, 0);
        if (own < 0)
            return new NonBlockingOutput(descriptor, asksFirst: true);
        if (dup2(own, descriptor) < 0)
            return new NonBlockingOutput(own, asksFirst: false);

        _ = close(own);
        return new NonBlockingOutput(descriptor, asksFirst: false);
    }

    public override void Write(char value)
    {
        lock (_lock)
        {
            Hold(new ReadOnlySpan<char>(in value));
            if (value == '\n' || _heldCount > MostHeld)
                WriteHeld();
        }
    }

    public override void Write(ReadOnlySpan<char> buffer)
    {
        lock (_lock)
        {
            Hold(buffer);
            WriteHeld();
        }
    }

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(string? value) => Write(value.AsSpan());

    public override void WriteLine(ReadOnlySpan<char> buffer)
    {
        // In one write, which a pipe then takes whole or not at all.
        lock (_lock)
        {
            Hold(buffer);
            Hold(CoreNewLine);
            WriteHeld();
        }
    }

    public override void WriteLine(string? value) => WriteLine(value.AsSpan());

    public override void WriteLine() => Write(CoreNewLine);

    public override void Flush()
    {
        lock (_lock)
            WriteHeld();
    }

    private void Hold(ReadOnlySpan<char> text)
    {
        var needed = _heldCount + _encoder.GetByteCount(text, flush: false);
        if (needed > _held.Length)
            Array.Resize(ref _held, Math.Max(needed, 2 * _held.Length));
        _heldCount += _encoder.GetBytes(text, _held.AsSpan(_heldCount), flush: false);
    }

    private void WriteHeld()
    {
        var done = 0;
        while (done < _heldCount && (!_asksFirst || HasRoomNow()))
        {
            var written = write(_descriptor, ref _held[done], _heldCount - done);
            if (written > 0)
                done += (int)written;
            else if (written == 0 || Marshal.GetLastPInvokeError() != EINTR)
                break;
        }

        // What is left would have waited, or cannot be written at all.
        _heldCount = 0;
    }

    private bool HasRoomNow()
    {
        var asked = new PollFd { fd = _descriptor, events = POLLOUT };
        return poll(ref asked, 1, 0) == 1 && (asked.revents & POLLOUT) != 0;
    }
}
