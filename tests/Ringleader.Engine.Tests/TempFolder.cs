namespace Ringleader.Engine.Tests;

/// <summary>An empty folder that goes, with all that is in it, when the test ends.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ringleader").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
