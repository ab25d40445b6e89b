using System.Diagnostics;

namespace Ringleader.Tests;

/// <summary>An X server of the tests' own, with a pointer that they can move and click.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1200x1000x24 -nolisten tcp -noreset") { RedirectStandardOutput = true })!;

    public VirtualDisplay() => Name = ":" + _server.StandardOutput.ReadLine();

    public string Name { get; }

    /// <summary>Runs xdotool, and gives what it printed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        Signals.Send(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
    }
}
