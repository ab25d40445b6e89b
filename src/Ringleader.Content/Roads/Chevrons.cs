namespace Ringleader.Content;

/// <summary>The arrowhead that marks every surface which is meant to be run onto.</summary>
internal static class Chevrons
{
    private static readonly Vector2[] Outline =
        [new(0, 0.4f), new(-0.5f, -0.05f), new(-0.5f, -0.4f), new(0, 0.05f), new(0.5f, -0.4f), new(0.5f, -0.05f)];

    /// <summary>Adds one that lies flat and points along +z.</summary>
    public static MeshBuilder Chevron(this MeshBuilder mesh, float width) => mesh.Face(Outline).Scaled(width).Turned(90, 0, 0);
}
