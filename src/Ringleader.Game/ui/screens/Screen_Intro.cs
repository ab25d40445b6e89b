namespace Ringleader;

/// <summary>Shown while the camera introduces the boss.</summary>
public sealed class Screen_Intro : MenuScreenBase;
