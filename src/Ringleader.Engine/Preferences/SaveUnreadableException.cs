namespace Ringleader.Engine;

/// <summary>The save is there, but the disk would not give it up. Nothing has been changed, so a later start may read it.</summary>
/// <param name="isRefused">The game may not read it, which no wait mends.</param>
public sealed class SaveUnreadableException(string path, string cause, bool isRefused)
    : IOException($"The save {path} could not be read: {cause}. Nothing has been changed; " +
        $"{(isRefused ? "allow the game to read it" : "try again once the disk reads")}, or choose another folder with --data-dir.");
