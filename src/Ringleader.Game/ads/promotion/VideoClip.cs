namespace Ringleader;

/// <summary>An MP4 file, and a picture to show wherever it cannot be played.</summary>
public sealed record VideoClip(string Path, Sprite? Still = null);
