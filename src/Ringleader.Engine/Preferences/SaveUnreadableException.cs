namespace Ringleader.Engine;

/// <summary>The save is there, but the disk would not give it up. Nothing has been changed, so a later start may read it.</summary>
/// <param name="cause">In the system's words.</param>
/// <param name="isRefused">The game may not read it, which no wait mends.</param>
public sealed class SaveUnreadableException(string path, string cause, bool isRefused)
    : IOException(SaveWords.Unreadable(path, cause, isRefused));
