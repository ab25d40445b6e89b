using System.Globalization;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using static Ringleader.Engine.Errno;
using static Ringleader.Engine.LibC;

namespace Ringleader.Engine;

/// <summary>
/// What this machine says of itself and of its processes, read from the files that the system keeps. A sandbox or a
/// container may keep any of them from the game: what could not be read is <see cref="Unknown"/>, which tells nothing.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class ThisMachine
{
    /// <summary>A boot or PID namespace that could not be read.</summary>
    public const string Unknown = "";

    /// <summary>A start that could not be read: no process of the game starts as its machine boots.</summary>
    public const long UnknownStart = 0;

    /// <summary>More than any of the files that are read here holds.</summary>
    private const int MaxBytes = 4096;

    private readonly LinuxFileCalls _calls;
    private readonly Lazy<string> _boot;
    private readonly Lazy<string> _id;
    private readonly Lazy<string> _pidNamespace;

    /// <param name="calls">What the files are read through.</param>
    public ThisMachine(LinuxFileCalls calls)
    {
        _calls = calls;
        _boot = new(() => ReadSystemFile("/proc/sys/kernel/random/boot_id")?.Trim() ?? Unknown);
        _id = new(() => new[] { "/etc/machine-id", "/var/lib/dbus/machine-id" }.Select(path => ReadSystemFile(path)?.Trim())
            .FirstOrDefault(id => !string.IsNullOrEmpty(id)) ?? Environment.MachineName);
        _pidNamespace = new(ReadPidNamespace);
    }

    public string Boot => _boot.Value;

    /// <summary>The PID namespace that this process's number belongs to, as the system names it.</summary>
    public string PidNamespace => _pidNamespace.Value;

    public string Id => _id.Value;

    /// <summary>When this process started, in ticks since the boot.</summary>
    public long ThisProcessStarted => StatusOf(Environment.ProcessId)?.Started ?? UnknownStart;

    /// <summary>
    /// Whether a process of this boot and PID namespace has ended, or is not the one that started then: null where that
    /// cannot be told, as of one whose start is not known, or that cannot be looked at, as another user's may be.
    /// </summary>
    public bool? HasEnded(int process, long started)
    {
        if (kill(process, 0) != 0 && Marshal.GetLastPInvokeError() == ESRCH)
            return true;

        // A process that has ended keeps its number until it is reaped, so no other can hold it then.
        return StatusOf(process) switch
        {
            null => null,
            { State: "Z" or "X" } => true,
            _ when started == UnknownStart => null,
            var (_, since) => since != started,
        };
    }

    /// <returns>The process's state and when it started, in ticks since the boot; null where it cannot be seen.</returns>
    private (string State, long Started)? StatusOf(int process)
    {
        // The name in brackets may hold spaces and brackets of its own.
        if (ReadSystemFile($"/proc/{process}/stat") is not { } status || status.LastIndexOf(')') is var end && end < 0)
            return null;

        var fields = status[(end + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return fields.Length > 19 && long.TryParse(fields[19], CultureInfo.InvariantCulture, out var started)
            ? (fields[0], started)
            : null;
    }

    private string ReadPidNamespace()
    {
        if (OpenFile.TryTake(_calls.Open("/proc/self/ns/pid", O_RDONLY | O_CLOEXEC, 0)) is not { } opened)
            return Unknown;
        using (opened)
            return opened.TryDescribe(Statx.STATX_INO, out _) is { } pidNamespace ? $"pid:[{pidNamespace.stx_ino}]" : Unknown;
    }

    /// <summary>The text of a file that the system keeps, which may be reached through a link; null where it cannot be read.</summary>
    private string? ReadSystemFile(string path)
    {
        if (OpenFile.TryTake(_calls.Open(path, O_RDONLY | O_CLOEXEC, 0)) is not { } file)
            return null;

        using (file)
        {
            var text = new byte[MaxBytes];
            var length = 0;
            while (length < text.Length)
            {
                var count = _calls.ReadSome(file.Number, path, text, length);
                if (count < 0)
                    return null;
                if (count == 0)
                    break;
                length += (int)count;
            }

            return Encoding.UTF8.GetString(text, 0, length);
        }
    }
}
