using System.Runtime.Versioning;

namespace Ringleader.Engine.Tests;

/// <summary>
/// The real calls, except that some kinds of call on one file fail with an error number, a number of times. A link fails
/// by the name that it would make. An open fails only when it opens for reading or writing: a folder that cannot be read
/// can still be reached.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class FailingFileCalls(FileCall call, string fileName, Errno error, int times = int.MaxValue) : LinuxFileCalls
{
    /// <summary>Every file and folder synced, by name, in order.</summary>
    public List<string> Synced { get; } = [];

    protected override int Open(string path, int flags, int mode) =>
        (flags & PathOnly) == 0 && Fails(FileCall.Open, path) ? -(int)error : base.Open(path, flags, mode);

    protected override long ReadSome(int descriptor, string path, byte[] buffer, int offset) =>
        Fails(FileCall.Read, path) ? -(int)error : base.ReadSome(descriptor, path, buffer, offset);

    protected override int Sync(int descriptor, string path)
    {
        Synced.Add(Path.GetFileName(path));
        return Fails(FileCall.Sync, path) ? -(int)error : base.Sync(descriptor, path);
    }

    protected override int Link(string existing, string created) =>
        Fails(FileCall.Link, created) ? -(int)error : base.Link(existing, created);

    private bool Fails(FileCall made, string path) => call.HasFlag(made) && Path.GetFileName(path) == fileName && times-- > 0;
}
