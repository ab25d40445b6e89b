/*
 * Keeps a list of paths that can be disabled together without being removed.
 */
namespace Ringleader;

public sealed class SyncFilePaths : Component
{
    public string? FileObject;
    public List<FilePath> Paths = [];

    public void DisableAllFilesPath() => Paths.ForEach(path => path.IsEnabled = false);
}
