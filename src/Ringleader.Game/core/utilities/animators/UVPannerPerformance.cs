namespace Ringleader;

/// <summary>Scrolls the texture of a material, and so of everything that shares it.</summary>
public sealed class UVPannerPerformance : Component
{
    public Material Material = null!;
    public float AnimationSpeed;
    public Vector2 AnimationDir;

    private Vector2 m_TextureOffset;

    protected override void OnFrame()
    {
        Material.TextureOffset = m_TextureOffset;
        m_TextureOffset += AnimationDir * AnimationSpeed * Time.Delta;
    }
}
