using Microsoft.Win32.SafeHandles;

namespace Ringleader.Engine;

/// <summary>
/// The few file system calls that keep a save, so that a test can make one of them fail. Each failure is an
/// <see cref="IOException"/> whose message names the cause.
/// </summary>
internal abstract class FileCalls
{
    /// <summary>The calls that the game makes: once it holds its folder, every file that it writes there goes through it.</summary>
    public static readonly FileCalls Shared = ForThisSystem();

    public static FileCalls ForThisSystem() =>
        OperatingSystem.IsLinux() && LinuxFileCalls.Serves ? new LinuxFileCalls() : new PortableFileCalls();

    /// <summary>The whole of a regular file, or null when nothing has that name.</summary>
    /// <exception cref="InvalidDataException">It is something else than a regular file, or longer than <paramref name="maxBytes"/>.</exception>
    public abstract byte[]? Read(string path, int maxBytes);

    /// <summary>Writes a file under a name that it first takes from whatever had it, and returns once the bytes are on disk.</summary>
    public abstract void WriteNew(string path, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Adds to the end of a regular file, made when missing; anything else under the name is left alone. An append that
    /// fails is cut back to the last whole line.
    /// </summary>
    public abstract void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Puts <paramref name="source"/> in the place of <paramref name="path"/>, whose regular file becomes the backup.</summary>
    public abstract void Replace(string source, string path, string backup);

    /// <summary>Renames anything, a link itself rather than what it points to, to a name that nothing has.</summary>
    public abstract void MoveAside(string path, string freePath);

    /// <summary>Renames a file in the place of whatever has the new name.</summary>
    public abstract void Move(string source, string destination);

    /// <summary>The length of a file, 0 when nothing has the name.</summary>
    public abstract long Length(string path);

    /// <summary>True when anything has the name, even a link that points nowhere.</summary>
    public abstract bool Exists(string path);

    /// <summary>Holds the folder against other programs until disposed.</summary>
    /// <exception cref="DataFolderInUseException" />
    public abstract IDisposable? LockFolder(string folder, string lockPath);

    /// <summary>
    /// Cuts a file back to the end of its last whole line, so that a line that a full disk tore is neither left nor
    /// joined to the next. A file that may be written but not read is cut back to where the append began. A cut that
    /// fails leaves the file as it is.
    /// </summary>
    /// <param name="appendedAt">The file's length before the append.</param>
    protected static void CutToLastLine(SafeFileHandle file, bool isReadable, long appendedAt)
    {
        try
        {
            if ((isReadable ? EndOfLastLine(file) : appendedAt) is { } end)
                RandomAccess.SetLength(file, end);
        }
        catch (IOException)
        {
        }
    }

    protected static InvalidDataException NotAFile(string path) =>
        new($"{Path.GetFileName(path)} is not a file that the game wrote.");

    protected static InvalidDataException TooLong(string path) =>
        new($"{Path.GetFileName(path)} is longer than any save.");

    /// <returns>Null when the file cannot be read to its end.</returns>
    private static long? EndOfLastLine(SafeFileHandle file)
    {
        var end = RandomAccess.GetLength(file);
        var chunk = new byte[4096];
        while (end > 0)
        {
            var start = Math.Max(0, end - chunk.Length);
            var read = chunk.AsSpan(0, RandomAccess.Read(file, chunk.AsSpan(0, (int)(end - start)), start));
            if (read.Length < end - start)
                return null;
            if (read.LastIndexOf((byte)'\n') is var newline and >= 0)
                return start + newline + 1;

            end = start;
        }

        return 0;
    }
}
