namespace Ringleader.Engine.Tests;

/// <summary>
/// A second view of a folder, mounted over FUSE for one test: it numbers the disk otherwise, and a lock taken through it is
/// seen only through it. A machine that cannot mount one (it needs root, FUSE and bindfs) skips the test and says why.
/// </summary>
internal sealed class FolderView : IDisposable
{
    public FolderView(string folder)
    {
        Path = Directory.CreateTempSubdirectory("ringleader-view").FullName;
        try
        {
            if (!Environment.IsPrivilegedProcess)
                throw new InvalidOperationException("it takes root");
            Command.Run("bindfs", folder, Path);
        }
        catch (InvalidOperationException exception)
        {
            Dispose();
            Assert.Skip($"This machine cannot mount a second view of a folder: {exception.Message}.");
        }
    }

    public string Path { get; }

    public void Dispose()
    {
        if (File.ReadLines("/proc/self/mounts").Any(line => line.Split(' ')[1] == Path))
            // A game that a failed test left open keeps the view busy, and must not hide why the test failed.
            Command.Run("umount", "--lazy", Path);
        Directory.Delete(Path);
    }
}
