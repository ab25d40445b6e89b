namespace Ringleader.Engine;

/// <summary>
/// Writing to files in the data folder, where a pipe, a device or a link may stand under any name. While a save holds the
/// folder, the files are written in the folder that it holds, even if that has been moved.
/// </summary>
public static class RegularFiles
{
    private static readonly FileCalls Calls = FileCalls.Shared;

    /// <summary>Adds to the end of a regular file, made when missing.</summary>
    /// <exception cref="IOException">Something else has the name, or the disk refused.</exception>
    public static void Append(string path, ReadOnlySpan<byte> bytes) => Calls.Append(path, bytes);

    /// <summary>Writes a file afresh, in the place of whatever had the name, and returns once the bytes are on disk.</summary>
    /// <exception cref="IOException">The disk refused.</exception>
    public static void WriteNew(string path, ReadOnlySpan<byte> bytes) => Calls.WriteNew(path, bytes);
}
