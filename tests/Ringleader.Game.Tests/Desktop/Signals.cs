/*
 * Sends a signal, given by name, through the shell's kill, and returns once that shell has ended.
 */
using System.Diagnostics;

namespace Ringleader.Tests;

internal static class Signals
{
    public static void Send(Process process, string signal) => Send(process.Id, signal);

    public static void Send(int process, string signal)
    {
        using var sender = Process.Start("sh", ["-c", $"kill -{signal} {process}"]);
        sender.WaitForExit();
    }
}
