/*
 * Copies the mesh, scales its texture coordinates once, then shifts them a little each frame, so
 * the offset builds up in the vertices themselves.
 */
namespace Ringleader;

/// <summary>Scrolls a texture by moving the coordinates of a private copy of the mesh.</summary>
public sealed class UVPanner : Component
{
    public float AnimationSpeed;
    public Vector2 UVPanDirection;
    public Vector2 UVScale = Vector2.One;
    public MeshRenderer MeshFilter = null!;

    private Mesh m_Mesh = null!;

    protected override void OnFirstFrame()
    {
        MeshFilter.Mesh = m_Mesh = MeshFilter.Mesh!.Copy();
        changeUVs(UVScale, Vector2.Zero);
    }

    /// <summary>
    /// The scale is one because UVScale is already in the vertices; passing 2 again would give 4,
    /// then 8.
    /// </summary>
    protected override void OnFrame() => changeUVs(Vector2.One, UVPanDirection * AnimationSpeed * Time.Delta);

    private void changeUVs(Vector2 i_Scale, Vector2 i_Offset)
    {
        foreach (ref var vertex in m_Mesh.Vertices)
            vertex.Uv = vertex.Uv * i_Scale + i_Offset;
        // The loop edits the vertices in place, so the mesh has to be told.
        m_Mesh.MarkChanged();
    }
}
