namespace Ringleader.Engine;

/// <summary>A run of a draw list's instances of one mesh or, when there is no mesh, of its quad vertices.</summary>
/// <param name="Mirrored">The instances are turned inside out by a negative scale, so their other faces are the front ones.</param>
public record struct DrawCall(Mesh? Mesh, Material Material, bool Mirrored, int First, int Count)
{
    public readonly int Triangles => Mesh is null ? Count / 2 : Mesh.TriangleCount * Count;
}
