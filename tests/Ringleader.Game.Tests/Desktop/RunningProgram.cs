using System.Diagnostics;

namespace Ringleader.Tests;

/// <summary>The real program, in a process of its own.</summary>
internal sealed class RunningProgram : IDisposable
{
    /// <summary>Only a hung program takes this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="arguments">The command line.</param>
    /// <param name="environment">Each as NAME=VALUE. Without these there is neither a display nor a sound device.</param>
    public RunningProgram(string[] arguments, params string[] environment)
        : this(null, [], arguments, environment)
    {
    }

    /// <param name="redirection">
    /// Where the shell sends the program's output, as in <c>2&gt;/dev/full</c> or <c>2&gt;&amp;12</c>; standard error
    /// otherwise goes to a pipe that the test reads.
    /// </param>
    /// <param name="runner">A command that runs the program, such as one that runs it as another user.</param>
    /// <param name="arguments">The command line.</param>
    /// <param name="environment">Each as NAME=VALUE.</param>
    public RunningProgram(string? redirection, string[] runner, string[] arguments, string[] environment)
    {
        // A process that is started in the background inherits a deaf ear for SIGINT.
        string[] command =
        [
            .. runner, "env", "--default-signal=INT", "-u", "DISPLAY", "-u", "WAYLAND_DISPLAY", "SDL_AUDIO_DRIVER=none", .. environment,
            "dotnet", Path.Combine(AppContext.BaseDirectory, "ringleader.dll"), .. arguments,
        ];
        var start = redirection is null
            ? new ProcessStartInfo(command[0], command[1..])
            : new ProcessStartInfo("bash", ["-c", $"exec \"$@\" {redirection}", "bash", .. command]);
        start.RedirectStandardError = true;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Signals the game's own process, below any runner that stays as its parent, such as strace.</summary>
    public void Signal(string signal) => Signals.Send(GameProcess(), signal);

    private int GameProcess()
    {
        var id = _process.Id;
        while (File.ReadAllText($"/proc/{id}/comm").Trim() != "dotnet"
            && File.ReadAllText($"/proc/{id}/task/{id}/children").Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var child, ..])
        {
            id = int.Parse(child);
        }

        return id;
    }

    /// <summary>Keeps trying, as long as the program lives.</summary>
    public void WaitUntil(Func<bool> isDone)
    {
        var clock = Stopwatch.StartNew();
        while (!isDone())
        {
            if (_process.WaitForExit(TimeSpan.FromSeconds(0.1)))
                Assert.Fail($"The program ended: {_errors.Result}");

            Assert.True(clock.Elapsed < Patience, "The program never got there.");
        }
    }

    public (int ExitCode, string Errors) WaitForEnd()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not end.");
        return (_process.ExitCode, _errors.Result.Trim());
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
