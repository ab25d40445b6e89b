using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ringleader.Tests;

/// <summary>Answers one HTTP request on this machine with exactly the given bytes, then hangs up or stalls.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _ended = new();

    /// <param name="promisedLength">What the header says; more than the body holds cuts the answer short.</param>
    public LoopbackServer(string body, int status = 200, int? promisedLength = null, bool stalls = false)
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        _ = Task.Run(() => Answer($"HTTP/1.1 {status} Status\r\nContent-Length: {promisedLength ?? body.Length}\r\n\r\n{body}", stalls));
    }

    public string Address { get; }

    public void Dispose()
    {
        _ended.Cancel();
        _listener.Dispose();
    }

    private async Task Answer(string answer, bool stalls)
    {
        using var client = await _listener.AcceptTcpClientAsync(_ended.Token);
        using var request = new StreamReader(client.GetStream());
        while (await request.ReadLineAsync() is { Length: > 0 })
            continue;

        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));
        await Task.Delay(stalls ? Timeout.Infinite : 0, _ended.Token);
    }
}
