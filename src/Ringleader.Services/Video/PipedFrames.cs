using System.ComponentModel;
using System.Diagnostics;

namespace Ringleader.Services;

/// <summary>Raw pictures from another program, read one ahead on a thread of their own. The pipe holds the program back.</summary>
internal sealed class PipedFrames : IVideoFrames
{
    private readonly CancellationTokenSource _closed = new();
    private readonly SemaphoreSlim _taken = new(0);
    private readonly byte[] _frame;
    private readonly Thread _reader;
    private volatile bool _hasFrame;

    public PipedFrames(string program, string[] arguments, int frameBytes)
    {
        _frame = new byte[frameBytes];
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, CreateNoWindow = true };
        _reader = new Thread(() => Read(start)) { IsBackground = true, Name = "Video" };
        _reader.Start();
    }

    public bool HasFrame => _hasFrame;

    public bool HasEnded => !_reader.IsAlive;

    public bool TryTake(Span<byte> pixels)
    {
        if (!_hasFrame)
            return false;

        _frame.CopyTo(pixels);
        _hasFrame = false;
        _taken.Release();
        return true;
    }

    public void Dispose() => _closed.Cancel();

    private void Read(ProcessStartInfo start)
    {
        try
        {
            using var process = Process.Start(start)!;
            using var pipe = process.StandardOutput.BaseStream;
            using var killOnClose = _closed.Token.Register(process.Kill);
            while (pipe.ReadAtLeast(_frame, _frame.Length, throwOnEndOfStream: false) == _frame.Length)
            {
                _hasFrame = true;
                _taken.Wait(_closed.Token);
            }
        }
        catch (Exception exception) when (exception is Win32Exception or IOException or OperationCanceledException)
        {
            // The program is missing, it gave up, or the video was closed: there are no more pictures.
        }
    }
}
