using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Ringleader.Tests;

/// <summary>A stream socket that is full and that nobody reads, which a program that is started hereafter inherits.</summary>
internal sealed class FullSocket : IDisposable
{
    private const int F_SETFD = 2, F_GETFL = 3, F_SETFL = 4, O_NONBLOCK = 0x800;

    private readonly TempFolder _folder = new();
    private readonly Socket _listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    private readonly Socket _writtenEnd = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    private readonly Socket _unreadEnd;

    public FullSocket()
    {
        var address = new UnixDomainSocketEndPoint(Path.Combine(_folder.Path, "socket"));
        _listener.Bind(address);
        _listener.Listen();
        _writtenEnd.Connect(address);
        _unreadEnd = _listener.Accept();

        _writtenEnd.Blocking = false;
        var zeros = new byte[4096];
        while (_writtenEnd.Send(zeros, 0, zeros.Length, SocketFlags.None, out _) > 0)
        {
        }

        // As a socket handed to a program usually is: one that waits, and is kept on exec. The runtime keeps its sockets
        // from waiting, whatever it is told, so this is told to the socket itself.
        var descriptor = (int)_writtenEnd.Handle;
        _ = fcntl(descriptor, F_SETFL, fcntl(descriptor, F_GETFL, 0) & ~O_NONBLOCK);
        _ = fcntl(descriptor, F_SETFD, 0);
    }

    /// <summary>The socket's number in the programs that inherit it.</summary>
    public int Descriptor => (int)_writtenEnd.Handle;

    public void Dispose()
    {
        _writtenEnd.Dispose();
        _unreadEnd.Dispose();
        _listener.Dispose();
        _folder.Dispose();
    }

    [DllImport("libc")]
    private static extern int fcntl(int descriptor, int command, int argument);
}
