namespace Ringleader.Engine;

/// <summary>A glyph and the place of its origin, in ems.</summary>
internal readonly record struct PlacedGlyph(Font Font, ushort Id, Vector2 Place);
