using System.Security.Cryptography;
using System.Text;

namespace Ringleader.Engine;

/// <summary>What .NET alone offers, for the systems that have no C library of the kind that Linux has.</summary>
internal sealed class PortableFileCalls : FileCalls
{
    public override byte[]? Read(string path, int maxBytes)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is not null || Directory.Exists(path))
            throw NotAFile(path);
        if (!file.Exists)
            return null;
        if (file.Length > maxBytes)
            throw TooLong(path);

        using var stream = file.OpenRead();
        var bytes = new byte[maxBytes + 1];
        var total = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return total > maxBytes ? throw TooLong(path) : bytes[..total];
    }

    public override void WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        File.Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public override void Append(string path, ReadOnlySpan<byte> bytes)
    {
        // .NET tells no count of links, but it does tell a link that points elsewhere.
        if (new FileInfo(path).LinkTarget is not null)
            throw new IOException(NotAFile(path).Message);

        // Read as well as written where it may be, to find the last whole line. Unbuffered, so that nothing is left to fail
        // once the stream is closed.
        var isReadable = true;
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            isReadable = false;
            stream = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }

        using (stream)
        {
            var appendedAt = stream.Seek(0, SeekOrigin.End);
            try
            {
                stream.Write(bytes);
            }
            catch (IOException)
            {
                CutToLastLine(stream.SafeFileHandle, isReadable, appendedAt);
                throw;
            }
        }
    }

    public override void Replace(string source, string path, string backup)
    {
        if (File.Exists(path) && new FileInfo(path).LinkTarget is null)
            KeepAsBackup(path, backup);
        File.Move(source, path, overwrite: true);
    }

    public override void MoveAside(string path, string freePath)
    {
        if (Directory.Exists(path))
            Directory.Move(path, freePath);
        else
            File.Move(path, freePath);
    }

    public override void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    public override long Length(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : 0;

    public override bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    public override IDisposable? LockFolder(string folder, string lockPath)
    {
        // A name that every program holding the same folder agrees on, since the lock file may be anything.
        var name = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(folder).ToUpperInvariant())));
        var folderLock = new Mutex(initiallyOwned: false, $"Ringleader-{name}");
        try
        {
            if (!folderLock.WaitOne(0))
                throw new DataFolderInUseException(SaveWords.InUse(folder));
        }
        catch (AbandonedMutexException)
        {
            // Its last holder ended without letting go, so the folder is free.
        }
        catch (DataFolderInUseException)
        {
            folderLock.Dispose();
            throw;
        }

        try
        {
            return new FolderLock(folderLock, OpenLockFile(lockPath, folder));
        }
        catch (DataFolderInUseException)
        {
            folderLock.ReleaseMutex();
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A copy of the old save becomes the backup in one move, so that there is a backup at every moment, on any file
    /// system. A backup that cannot be made leaves the last one, and the save goes on.
    /// </summary>
    private void KeepAsBackup(string path, string backup)
    {
        var temporary = Path.ChangeExtension(backup, ".tmp");
        try
        {
            WriteNew(temporary, File.ReadAllBytes(path));
            File.Move(temporary, backup, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // The next save removes it before it writes the name afresh.
            }
        }
    }

    private static FileStream? OpenLockFile(string path, string folder)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new DataFolderInUseException(SaveWords.InUse(folder));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private sealed class FolderLock(Mutex folderLock, FileStream? lockFile) : IDisposable
    {
        public void Dispose()
        {
            lockFile?.Dispose();
            folderLock.ReleaseMutex();
            folderLock.Dispose();
        }
    }
}
