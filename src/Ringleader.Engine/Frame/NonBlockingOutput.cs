using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using static Ringleader.Engine.Errno;
using static Ringleader.Engine.LibC;

namespace Ringleader.Engine;

/// <summary>
/// Standard error or output, written without ever waiting. A pipe, terminal or socket that nobody reads, or a terminal
/// stopped as by Ctrl-S, holds up whoever writes to it for as long as it is not read, and a file for as long as its disk
/// does not answer, so what it cannot take at once is dropped.
/// </summary>
/// <remarks>
/// The runtime and the native libraries write to the process's descriptor straight, so it is made one that never waits
/// either: a new opening of the same pipe or terminal, marked not to wait, where the process may open it; otherwise, as for
/// a file, a socket or another user's pipe, a pipe of the game's own that an <see cref="OutputRelay"/> passes on. The
/// other processes that share the output keep theirs as it was.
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
    private byte[] _held = new byte[512];
    private int _heldCount;

    private NonBlockingOutput(int descriptor) => _descriptor = descriptor;

    public override Encoding Encoding => Utf8;

    /// <summary>Takes over a descriptor that the process was started with, such as 2 for standard error.</summary>
    public static NonBlockingOutput Take(int descriptor)
    {
        // A process started without the descriptor may since have given its number to a pipe of the runtime's own. That one
        // is marked to be closed on exec, which no descriptor that a process was started with can be, and is neither
        // written nor replaced.
        var flags = fcntl(descriptor, F_GETFD, 0);
        if (flags < 0 || (flags & FD_CLOEXEC) != 0)
            return new NonBlockingOutput(-1);

        // Being told not to wait changes nothing for a file, which can seek: only a pipe, a terminal or a socket heeds it. A
        // file opened anew would lose its place, and where the shell opened it to append, that too; and opening it asks a
        // disk that may not answer.
        var own = lseek(descriptor, 0, SEEK_CUR) < 0
            ? open($"/proc/self/fd/{descriptor}", O_WRONLY | O_NONBLOCK | O_NOCTTY | O_CLOEXEC, 0)
            : -1;
        if (own < 0)
        {
            // Without descriptors to spare for a relay, the game writes nothing there rather than wait.
            return new NonBlockingOutput(OutputRelay.Between(descriptor) ? descriptor : -1);
        }

        if (dup2(own, descriptor) < 0)
            return new NonBlockingOutput(own);

        _ = close(own);
        return new NonBlockingOutput(descriptor);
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
        // In one write, which a pipe takes whole or not at all up to PIPE_BUF, 4,096 bytes; of a longer one it may take part.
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
        while (done < _heldCount)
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
}
