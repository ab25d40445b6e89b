using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Ringleader.Desktop;

/// <summary>
/// The command line, the environment and the current folder in the bytes that Linux gives. A name there may hold bytes that
/// are not UTF-8, which .NET reads as U+FFFD, so that it names another folder, which the game would make and play in. Here
/// each such byte is kept as a lone surrogate, U+DC80 to U+DCFF, which no UTF-8 decodes to, so that the save can tell such a
/// name and refuse it. Elsewhere these are .NET's own.
/// </summary>
internal static partial class SystemText
{
    private const int EscapeBase = 0xDC00;

    /// <summary>The arguments of <c>Main</c>, each as its bytes on the command line say.</summary>
    public static string[] Arguments(string[] given)
    {
        if (!OperatingSystem.IsLinux())
            return given;

        try
        {
            return Matched(File.ReadAllBytes("/proc/self/cmdline"), given);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Unread(given);
        }
    }

    /// <summary>
    /// The last of the command line's arguments, which the host hands on to the game, decoded anew. Where they do not match
    /// what .NET made of them, they are not the game's, and .NET's stand. .NET puts one U+FFFD for some runs of stray bytes
    /// where its encoding puts one a byte, so only whether a run stands is compared.
    /// </summary>
    /// <param name="commandLine">Each argument followed by a NUL, the program's own first.</param>
    internal static string[] Matched(ReadOnlySpan<byte> commandLine, string[] given)
    {
        var raw = new List<Range>();
        for (var start = 0; start < commandLine.Length;)
        {
            var length = commandLine[start..].IndexOf((byte)0) is var end and >= 0 ? end : commandLine.Length - start;
            raw.Add(start..(start + length));
            start += length + 1;
        }

        if (raw.Count < given.Length)
            return Unread(given);

        var matched = new string[given.Length];
        for (var i = 0; i < given.Length; i++)
        {
            var bytes = commandLine[raw[raw.Count - given.Length + i]];
            if (Replaced().Replace(Encoding.UTF8.GetString(bytes), "\uFFFD") != Replaced().Replace(given[i], "\uFFFD"))
                return given;
            matched[i] = Decoded(bytes);
        }

        return matched;
    }

    /// <summary>
    /// The arguments, where a sandbox keeps the command line from the game: each U+FFFD may stand for bytes that are not
    /// UTF-8, so it is taken for one, and a folder so named is refused rather than a look-alike made and played in.
    /// </summary>
    private static string[] Unread(string[] given) => [.. given.Select(argument => argument.Replace('\uFFFD', (char)(EscapeBase + 0xFF)))];

    /// <summary>An environment variable, or null where it is not set.</summary>
    public static string? Variable(string name)
    {
        if (!OperatingSystem.IsLinux())
            return Environment.GetEnvironmentVariable(name);

        // The environment that .NET read at the start, untouched since: .NET never writes to it.
        var value = getenv(name);
        return value == 0 ? null : Decoded(NullTerminated(value));
    }

    /// <summary>A path from the current folder, as <see cref="Path.GetFullPath(string)" /> makes it.</summary>
    public static string FullPath(string path) =>
        OperatingSystem.IsLinux() && !Path.IsPathRooted(path) && CurrentFolder() is { } current
            ? Path.GetFullPath(path, current)
            : Path.GetFullPath(path);

    /// <summary>UTF-8, with each byte that is not part of it as a lone surrogate.</summary>
    internal static string Decoded(ReadOnlySpan<byte> bytes)
    {
        var text = new StringBuilder(bytes.Length);
        while (!bytes.IsEmpty)
        {
            var status = Rune.DecodeFromUtf8(bytes, out var letter, out var used);
            if (status == OperationStatus.Done)
                text.Append(letter.ToString());
            else
            {
                foreach (var stray in bytes[..used])
                    text.Append((char)(EscapeBase + stray));
            }

            bytes = bytes[used..];
        }

        return text.ToString();
    }

    /// <summary>Null where the system cannot say, as when the folder has been removed.</summary>
    private static unsafe string? CurrentFolder()
    {
        // The kernel gives no path longer than a page.
        var buffer = stackalloc byte[4096];
        return getcwd(buffer, 4096) == 0 ? null : Decoded(NullTerminated((nint)buffer));
    }

    private static unsafe ReadOnlySpan<byte> NullTerminated(nint text) => MemoryMarshal.CreateReadOnlySpanFromNullTerminated((byte*)text);

    [GeneratedRegex("\uFFFD+")]
    private static partial Regex Replaced();

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint getenv(string name);

    [LibraryImport("libc")]
    private static unsafe partial nint getcwd(byte* buffer, nint size);
}
