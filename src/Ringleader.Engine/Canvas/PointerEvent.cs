namespace Ringleader.Engine;

/// <summary>Where the pointer is and where it was pressed, in pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);
