namespace Ringleader.Engine.Tests;

/// <summary>
/// A fresh exFAT file system, as on a memory card, which takes no hard links, mounted for one test. A machine that
/// cannot mount one (it needs root, a loop device, FUSE and the exFAT tools) skips the test and says why.
/// </summary>
internal sealed class ExfatFolder : IDisposable
{
    private readonly string _image = System.IO.Path.GetTempFileName();
    private readonly string? _device;

    public ExfatFolder()
    {
        Path = Directory.CreateTempSubdirectory("ringleader-exfat").FullName;
        try
        {
            if (!Environment.IsPrivilegedProcess)
                throw new InvalidOperationException("it takes root");
            using (var image = File.OpenWrite(_image))
                image.SetLength(16 << 20);
            Command.Run("mkfs.exfat", _image);
            _device = Command.Run("losetup", "--find", "--show", _image).Trim();
            Command.Run("mount.exfat-fuse", _device, Path);
        }
        catch (InvalidOperationException exception)
        {
            Dispose();
            Assert.Skip($"This machine cannot mount an exFAT folder: {exception.Message}.");
        }
    }

    public string Path { get; }

    public void Dispose()
    {
        if (IsMounted())
            Command.Run("umount", Path);
        if (_device is not null)
            Command.Run("losetup", "--detach", _device);
        File.Delete(_image);
        Directory.Delete(Path, recursive: true);
    }

    private bool IsMounted() => File.ReadLines("/proc/self/mounts").Any(line => line.Split(' ')[1] == Path);
}
