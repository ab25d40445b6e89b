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

    /// <summary>Renames a file in the place of whatever has the new name.</summary>
    /// <exception cref="IOException">The disk refused.</exception>
    public static void Move(string source, string destination) => Calls.Move(source, destination);

    /// <summary>The length of a file, 0 when nothing has the name.</summary>
    /// <exception cref="IOException">The disk refused.</exception>
    public static long Length(string path) => Calls.Length(path);

    /// <summary>Writes a file afresh, in the place of whatever had the name, and returns once the bytes are on disk.</summary>
    /// <exception cref="IOException">The disk refused.</exception>
    public static void WriteNew(string path, ReadOnlySpan<byte> bytes) => Calls.WriteNew(path, bytes);
}
