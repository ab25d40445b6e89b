namespace Ringleader.Engine;

/// <summary>The save is there, but the disk would not give it up. Nothing has been changed, so a later start may read it.</summary>
public sealed class SaveUnreadableException(string path, string cause)
    : IOException($"The save {path} could not be read: {cause}. Nothing has been changed; try again once the disk reads, or choose another folder with --data-dir.");
