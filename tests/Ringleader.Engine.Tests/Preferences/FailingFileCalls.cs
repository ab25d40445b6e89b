using System.Runtime.Versioning;

namespace Ringleader.Engine.Tests;

/// <summary>The real calls, except that one kind of call on one file fails with an error number, a number of times.</summary>
[SupportedOSPlatform("linux")]
internal sealed class FailingFileCalls(FileCall call, string fileName, Errno error, int times = int.MaxValue) : LinuxFileCalls
{
    /// <summary>Every file and folder synced, by name, in order.</summary>
    public List<string> Synced { get; } = [];

    protected override int Open(string path, int flags, int mode) =>
        Fails(FileCall.Open, path) ? -(int)error : base.Open(path, flags, mode);

    protected override long ReadSome(int descriptor, string path, byte[] buffer, int offset) =>
        Fails(FileCall.Read, path) ? -(int)error : base.ReadSome(descriptor, path, buffer, offset);

    protected override int Sync(int descriptor, string path)
    {
        Synced.Add(Path.GetFileName(path));
        return Fails(FileCall.Sync, path) ? -(int)error : base.Sync(descriptor, path);
    }

    private bool Fails(FileCall made, string path) => made == call && Path.GetFileName(path) == fileName && times-- > 0;
}
