using System.ComponentModel;
using System.Diagnostics;

namespace Ringleader.Tests;

/// <summary>
/// A disk over FUSE whose server a program can stop, as a network disk or one in trouble stops answering: whatever waits on
/// it waits until the server goes on. A machine that cannot mount one (it needs root, FUSE and bindfs) skips the test and
/// says why.
/// </summary>
internal sealed class StoppableDisk : IDisposable
{
    private readonly TempFolder _held = new();
    private readonly Process? _server;

    public StoppableDisk()
    {
        Path = Directory.CreateTempSubdirectory("ringleader-disk").FullName;
        try
        {
            if (!Environment.IsPrivilegedProcess)
                throw new InvalidOperationException("it takes root");

            // In the foreground, so that its process is this one's to stop.
            _server = Process.Start(new ProcessStartInfo("bindfs", ["-f", _held.Path, Path]) { RedirectStandardError = true })!;
            var clock = Stopwatch.StartNew();
            while (!IsMounted())
            {
                if (_server.WaitForExit(TimeSpan.FromSeconds(0.05)))
                    throw new InvalidOperationException($"bindfs failed: {_server.StandardError.ReadToEnd().Trim()}");
                if (clock.Elapsed > RunningProgram.Patience)
                    throw new InvalidOperationException("bindfs never mounted it");
            }
        }
        catch (Exception exception) when (exception is InvalidOperationException or Win32Exception)
        {
            Dispose();
            Assert.Skip($"This machine cannot mount a disk over FUSE: {exception.Message}.");
        }
    }

    /// <summary>Where the disk is mounted. Nothing here may be touched while the disk is stopped.</summary>
    public string Path { get; }

    /// <summary>Where what reaches the disk is kept, which can be read while the disk is stopped.</summary>
    public string HeldPath => _held.Path;

    /// <summary>A command that stops the disk and then runs the command that follows it, with what the shell opened.</summary>
    public string[] StoppedBefore => ["bash", "-c", $"kill -STOP {_server!.Id} && exec \"$@\"", "bash"];

    public void Dispose()
    {
        if (_server is not null)
        {
            if (!_server.HasExited)
                Signals.Send(_server, "CONT");
            if (IsMounted())
                Command.Run("umount", "--lazy", Path);
            if (!_server.WaitForExit(RunningProgram.Patience))
                _server.Kill();
            _server.Dispose();
        }

        Directory.Delete(Path);
        _held.Dispose();
    }

    private bool IsMounted() => File.ReadLines("/proc/self/mounts").Any(line => line.Split(' ')[1] == Path);
}
