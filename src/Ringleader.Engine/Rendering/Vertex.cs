namespace Ringleader.Engine;

/// <summary>A corner of a mesh. Its colour multiplies the material's.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);
