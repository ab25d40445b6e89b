/*
 * Works out the texture offset each frame from the starting offset and the total time, so no
 * rounding errors build up from frame to frame.
 */
namespace Ringleader;

/// <summary>Scrolls the texture of a road mesh.</summary>
public sealed class SplineMeshUVAnimator : Component
{
    internal Vector2 m_Speed;

    private SplineMesh m_SplineMesh = null!;
    private Vector2 m_InitialUVOffset;

    protected override void OnCreated()
    {
        m_SplineMesh = Get<SplineMesh>();
        m_InitialUVOffset = m_SplineMesh.TextureOffset;
    }

    protected override void OnFrame()
    {
        Vector2 offset = m_InitialUVOffset + Time.Now * m_Speed;
        // Drops whole tiles: 3.25 becomes 0.25, and -3.25 becomes -0.25.
        m_SplineMesh.TextureOffset = new Vector2(offset.X % 1, offset.Y % 1);
    }
}
