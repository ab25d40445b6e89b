namespace Ringleader;

/// <summary>Which insets a safe area honours on a screen that is wider than it is tall.</summary>
public sealed record LandscapeModeData(bool IsWork = true, bool ConformX = true, bool ConformY = false);
