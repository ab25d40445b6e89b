using System.Diagnostics;

namespace Ringleader.Tests;

/// <summary>
/// A named pipe that is full and that nobody reads, as a terminal's output is once it has been stopped. Only its maker may
/// open it.
/// </summary>
internal sealed class FullPipe : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly FileStream _unreadEnd;

    public FullPipe()
    {
        Path = System.IO.Path.Combine(_folder.Path, "pipe");
        Process.Start("mkfifo", ["-m", "600", Path]).WaitForExit();

        // Held open for reading and writing, so that a writer can open it and is never told that its reader has gone.
        _unreadEnd = new FileStream(Path, FileMode.Open, FileAccess.ReadWrite);
        var filling = new ProcessStartInfo("dd", ["if=/dev/zero", $"of={Path}", "bs=4096", "count=4096", "oflag=nonblock", "status=none"])
        {
            RedirectStandardError = true,
        };
        using var dd = Process.Start(filling)!;
        dd.StandardError.ReadToEnd();
        dd.WaitForExit();
    }

    public string Path { get; }

    public void Dispose()
    {
        _unreadEnd.Dispose();
        _folder.Dispose();
    }
}
