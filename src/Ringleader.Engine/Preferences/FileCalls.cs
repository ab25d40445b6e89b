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

    /// <summary>Adds to the end of a regular file, made when missing; anything else under the name is left alone.</summary>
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

    protected static InvalidDataException NotAFile(string path) =>
        new($"{Path.GetFileName(path)} is not a file that the game wrote.");

    protected static InvalidDataException TooLong(string path) =>
        new($"{Path.GetFileName(path)} is longer than any save.");
}
