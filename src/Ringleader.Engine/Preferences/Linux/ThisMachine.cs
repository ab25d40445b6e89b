using System.Globalization;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Ringleader.Engine.Errno;

namespace Ringleader.Engine;

/// <summary>What this machine says of itself and of its processes, read from the files that the system keeps.</summary>
[SupportedOSPlatform("linux")]
internal static class ThisMachine
{
    private static readonly Lazy<string> ThisBoot = new(() => ReadSystemFile("/proc/sys/kernel/random/boot_id")?.Trim() ?? "");

    private static readonly Lazy<string> ThisId = new(() =>
        new[] { "/etc/machine-id", "/var/lib/dbus/machine-id" }.Select(path => ReadSystemFile(path)?.Trim())
            .FirstOrDefault(id => !string.IsNullOrEmpty(id)) ?? Environment.MachineName);

    /// <summary>The space of process numbers that this process's number belongs to, as the system names it; empty where it cannot be seen.</summary>
    private static readonly Lazy<string> ThisSpace = new(() =>
        Statx.Of(LibC.AT_FDCWD, "/proc/self/ns/pid", 0, Statx.STATX_INO, out var space) == 0 ? $"pid:[{space.stx_ino}]" : "");

    public static string Boot => ThisBoot.Value;

    public static string ProcessSpace => ThisSpace.Value;

    public static string Id => ThisId.Value;

    /// <summary>When this process started, in ticks since the boot; 0 where it cannot be seen.</summary>
    public static long ThisProcessStarted => StatusOf(Environment.ProcessId)?.Started ?? 0;

    /// <summary>
    /// Whether a process of this boot has ended, or is not the one that started then. One that cannot be looked at, as
    /// another user's may be, is taken to run.
    /// </summary>
    public static bool HasEnded(int process, long started)
    {
        if (LibC.kill(process, 0) != 0 && Marshal.GetLastPInvokeError() == ESRCH)
            return true;

        return StatusOf(process) is { } status && (status.State is "Z" or "X" || status.Started != started);
    }

    /// <returns>The process's state and when it started, in ticks since the boot; null where it cannot be seen.</returns>
    private static (string State, long Started)? StatusOf(int process)
    {
        // The name in brackets may hold spaces and brackets of its own.
        if (ReadSystemFile($"/proc/{process}/stat") is not { } status || status.LastIndexOf(')') is var end && end < 0)
            return null;

        var fields = status[(end + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return fields.Length > 19 && long.TryParse(fields[19], CultureInfo.InvariantCulture, out var started)
            ? (fields[0], started)
            : null;
    }

    private static string? ReadSystemFile(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
