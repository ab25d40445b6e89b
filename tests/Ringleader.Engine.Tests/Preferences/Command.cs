using System.ComponentModel;
using System.Diagnostics;

namespace Ringleader.Engine.Tests;

/// <summary>The system's own programs, which make the disks that the tests write to.</summary>
internal static class Command
{
    /// <returns>What the command printed.</returns>
    /// <exception cref="InvalidOperationException">It is missing or failed.</exception>
    public static string Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEnd());
            process.WaitForExit();
            return process.ExitCode == 0
                ? output.Result
                : throw new InvalidOperationException($"{command} failed: {errors.Trim()}");
        }
        catch (Win32Exception)
        {
            throw new InvalidOperationException($"{command} is not installed");
        }
    }
}
