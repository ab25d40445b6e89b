namespace Ringleader.Content;

/// <summary>Cuts a block into a grid of pieces that share one mesh.</summary>
internal static class Rubble
{
    /// <summary>Gives the pieces of a <see cref="Shatter"/> a lively flight that stays near the road.</summary>
    private const float DebrisMass = 2.6f;

    /// <summary>A cube of side 1 with cut edges.</summary>
    public static readonly Mesh Chunk = new MeshBuilder().Extrude(Outlines.RoundedRectangle(1, 1, 0.07f, 1), 1, 0.05f).Faceted().Build();

    /// <summary>The hidden pieces of a block of the given size that stands on the parent's origin, for a <see cref="Shatter"/>.</summary>
    public static SceneObject AddDebris(this SceneObject parent, Vector3 size, (int X, int Y, int Z) cells, params Material[] materials)
    {
        var debris = parent.AddChild("Debris", active: false);
        foreach (var (index, cell) in Cells(size, cells).Index())
        {
            var piece = debris.AddPiece(cell, materials[index % materials.Length]);
            piece.Add<BoxCollider>();
            piece.Add(new RigidBody { IsKinematic = true, Mass = DebrisMass });
        }

        return debris;
    }

    /// <summary>A mass that differs from piece to piece, so that one blast scatters a wall and does not lift it whole.</summary>
    public static float UnevenMass(this SceneObject piece, float lightest) => lightest * (1 + piece.SiblingIndex * 0.618f % 1 * 1.6f);

    public static SceneObject AddPiece(this SceneObject parent, Bounds cell, Material material)
    {
        var piece = parent.AddMesh("Piece", Chunk, material, cell.Center).Owner;
        (piece.LocalScale, piece.Layer) = (cell.Size, PhysicsLayers.Debris);
        return piece;
    }

    public static IEnumerable<Bounds> Cells(Vector3 size, (int X, int Y, int Z) cells)
    {
        var cell = size / new Vector3(cells.X, cells.Y, cells.Z);
        var corner = new Vector3(-size.X / 2, 0, -size.Z / 2);
        return
            from z in Enumerable.Range(0, cells.Z)
            from y in Enumerable.Range(0, cells.Y)
            from x in Enumerable.Range(0, cells.X)
            let min = corner + cell * new Vector3(x, y, z)
            select new Bounds(min, min + cell);
    }
}
