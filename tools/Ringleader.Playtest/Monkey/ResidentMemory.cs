using System.Globalization;

namespace Ringleader.Playtest;

/// <summary>What the whole process holds in memory: the managed heap, and all that the renderer and native libraries keep beside it.</summary>
internal static class ResidentMemory
{
    private const string StatusFile = "/proc/self/status";
    private const string ResidentLine = "VmRSS:";

    /// <summary>On Linux the kernel's count of resident pages; elsewhere the working set.</summary>
    public static long Bytes()
    {
        if (!OperatingSystem.IsLinux())
            return Environment.WorkingSet;

        var line = File.ReadLines(StatusFile).First(line => line.StartsWith(ResidentLine, StringComparison.Ordinal));
        return long.Parse(line[ResidentLine.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024;
    }
}
