namespace Ringleader;

/// <summary>How far the player has come with one level of a gun.</summary>
public readonly record struct GunState(bool IsUnlocked, bool IsFull, bool IsSelected, int Fills);
