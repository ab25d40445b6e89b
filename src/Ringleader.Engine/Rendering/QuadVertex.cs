namespace Ringleader.Engine;

/// <summary>A corner of an unlit, two-sided quad. Four in a row go round the quad; a repeated corner makes a triangle.</summary>
public record struct QuadVertex(Vector3 Position, Vector2 Uv, Color Color);
