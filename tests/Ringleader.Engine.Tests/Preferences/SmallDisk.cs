namespace Ringleader.Engine.Tests;

/// <summary>
/// A disk in memory that holds only a few pages, mounted for one test, so that a write can fill it part way through. A
/// machine that cannot mount one (it needs root) skips the test and says why.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    public SmallDisk(int bytes)
    {
        Path = Directory.CreateTempSubdirectory("ringleader-small").FullName;
        try
        {
            if (!Environment.IsPrivilegedProcess)
                throw new InvalidOperationException("it takes root");
            Command.Run("mount", "-t", "tmpfs", "-o", $"size={bytes}", "ringleader-small", Path);
        }
        catch (InvalidOperationException exception)
        {
            Dispose();
            Assert.Skip($"This machine cannot mount a small disk: {exception.Message}.");
        }
    }

    public string Path { get; }

    public void Dispose()
    {
        if (File.ReadLines("/proc/self/mounts").Any(line => line.Split(' ')[1] == Path))
            Command.Run("umount", Path);
        Directory.Delete(Path, recursive: true);
    }
}
