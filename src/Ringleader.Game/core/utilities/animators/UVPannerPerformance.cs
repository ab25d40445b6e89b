namespace Ringleader;

/// <summary>Scrolls the texture of a material, and so of everything that shares it.</summary>
public sealed class UVPannerPerformance : Component
{
    public Material Material = null!;

    /// <summary>Makes no difference: a material has one texture.</summary>
    public string TextureName = "";
    public float AnimationSpeed;
    public Vector2 AnimationDir;

    private Vector2 m_TextureOffset;

    protected override void OnFrame()
    {
        Material.TextureOffset = m_TextureOffset;
        m_TextureOffset += AnimationDir * AnimationSpeed * Time.Delta;
    }
}
