using System.Collections.Concurrent;
using System.Runtime.Versioning;

namespace Ringleader.Engine;

/// <summary>
/// The folders that the game holds, by full path. Every name in one of them is reached through the folder that was opened,
/// so that a folder moved or deleted under the game is never written at its old place.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class HeldFolders
{
    // The game's threads all write through one of these.
    private readonly ConcurrentDictionary<string, HeldFolder> _byPath = new();

    public static string FullPath(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    /// <returns>False when the folder is held already.</returns>
    public bool TryAdd(HeldFolder folder) => _byPath.TryAdd(folder.Path, folder);

    public void Release(HeldFolder folder) => _byPath.TryRemove(KeyValuePair.Create(folder.Path, folder));

    public HeldFolder? For(string folder) => _byPath.TryGetValue(FullPath(folder), out var held) ? held : null;

    /// <summary>The held folder that a name is in.</summary>
    public HeldFolder? Holding(string path) => Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder ? For(folder) : null;

    /// <summary>The folder to start from and the name to reach from it: the held folder for a name in it.</summary>
    public (int Folder, string Name) At(string path) =>
        Holding(path) is { } held ? (held.Descriptor, Path.GetFileName(path)) : (LibC.AT_FDCWD, path);
}
