using System.Runtime.Versioning;

namespace Ringleader.Engine.Tests;

/// <summary>
/// The real calls, except that some kinds of call on one file fail with an error number, a number of times. A link fails
/// by the name that it would make, a lock by the name of what it locks. An open fails only when it opens for reading or
/// writing: a folder that cannot be read can still be reached.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class FailingFileCalls : LinuxFileCalls
{
    private readonly List<Failure> _failures = [];

    public FailingFileCalls(FileCall call, string fileName, int error, int times = int.MaxValue) => And(call, fileName, error, times);

    /// <summary>Every file and folder synced, by name, in order.</summary>
    public List<string> Synced { get; } = [];

    /// <summary>The bits of a new file's mode that its open takes away, as the umask does.</summary>
    public int Umask { get; init; }

    /// <summary>Runs before each open that reads, with the name that it opens, as another program that changes it then.</summary>
    public Action<string>? BeforeOpenToRead { get; init; }

    /// <summary>Makes other calls fail as well.</summary>
    public FailingFileCalls And(FileCall call, string fileName, int error, int times = int.MaxValue)
    {
        _failures.Add(new Failure(call, fileName, error) { Times = times });
        return this;
    }

    protected internal override int Open(string path, int flags, int mode)
    {
        if (IsToRead(flags))
            BeforeOpenToRead?.Invoke(path);
        return (flags & LibC.O_PATH) == 0 && Fails(IsToRead(flags) ? FileCall.Open | FileCall.OpenToRead : FileCall.Open, path) is { } error
            ? -error
            : base.Open(path, flags, mode & ~Umask);
    }

    protected internal override long ReadSome(int descriptor, string path, byte[] buffer, int offset) =>
        Fails(FileCall.Read, path) is { } error ? -error : base.ReadSome(descriptor, path, buffer, offset);

    protected override int Sync(int descriptor, string path)
    {
        Synced.Add(Path.GetFileName(path));
        return Fails(FileCall.Sync, path) is { } error ? -error : base.Sync(descriptor, path);
    }

    protected internal override int Link(string existing, string created) =>
        Fails(FileCall.Link, created) is { } error ? -error : base.Link(existing, created);

    protected internal override int Rename(string source, string destination) =>
        Fails(FileCall.Rename, source) is { } error ? -error : base.Rename(source, destination);

    protected override int Flock(int descriptor, string path, int operation) =>
        Fails(FileCall.Flock, path) is { } error ? -error : base.Flock(descriptor, path, operation);

    /// <returns>The error number that the call fails with, or null when it is made.</returns>
    private int? Fails(FileCall made, string path)
    {
        var failure = _failures.FirstOrDefault(
            failure => (failure.Call & made) != 0 && Path.GetFileName(path) == failure.FileName && failure.Times > 0);
        if (failure is null)
            return null;

        failure.Times--;
        return failure.Error;
    }

    private static bool IsToRead(int flags) => (flags & (LibC.O_WRONLY | LibC.O_RDWR)) != LibC.O_WRONLY;

    private sealed record Failure(FileCall Call, string FileName, int Error)
    {
        public int Times { get; set; }
    }
}
