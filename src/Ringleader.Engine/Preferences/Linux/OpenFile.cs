using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Ringleader.Engine;

/// <summary>An open descriptor, closed once; a failed close is a failed write.</summary>
[SupportedOSPlatform("linux")]
internal sealed class OpenFile(int number) : IDisposable
{
    private bool _isClosed;

    public int Number { get; } = number;

    /// <param name="descriptor">A descriptor, or the negated error number, which is thrown.</param>
    public static OpenFile Take(int descriptor) => new((int)LibC.Check(descriptor));

    /// <returns>Null for a negated error number.</returns>
    public static OpenFile? TryTake(int descriptor) => descriptor >= 0 ? new OpenFile(descriptor) : null;

    public void WriteAll(ReadOnlySpan<byte> bytes)
    {
        // Written from the span itself, as no closure that LibC.Repeat takes can hold one.
        while (!bytes.IsEmpty)
        {
            var written = LibC.write(Number, ref MemoryMarshal.GetReference(bytes), bytes.Length);
            if (written >= 0)
                bytes = bytes[(int)written..];
            else if (Marshal.GetLastPInvokeError() is var error && error != Errno.EINTR)
                throw LibC.Failure(error);
        }
    }

    /// <summary>What the file is, read through its descriptor.</summary>
    /// <param name="mask">The STATX_ fields that are wanted.</param>
    public Statx Describe(uint mask) => TryDescribe(mask, out var error) ?? throw LibC.Failure(error);

    /// <returns>Null when the system cannot tell, with <paramref name="error"/> saying why.</returns>
    public Statx? TryDescribe(uint mask, out int error)
    {
        error = Statx.Of(Number, "", LibC.AT_EMPTY_PATH, mask, out var status);
        return error == 0 ? status : null;
    }

    public void Close()
    {
        _isClosed = true;
        if (LibC.close(Number) != 0)
            throw LibC.Failure(Marshal.GetLastPInvokeError());
    }

    public void Dispose()
    {
        if (!_isClosed)
            _ = LibC.close(Number);
        _isClosed = true;
    }
}
