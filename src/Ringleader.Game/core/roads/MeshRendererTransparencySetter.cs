namespace Ringleader;

/// <summary>Makes the renderer on its object see-through, leaving others with the same material as they are.</summary>
public sealed class MeshRendererTransparencySetter : Component
{
    private MeshRenderer m_Renderer = null!;

    public void SetAlpha(float i_Alpha)
    {
        Material material = m_Renderer.OwnMaterial;
        material.Blend = Blend.Transparent;
        material.Color = material.Color.WithAlpha(i_Alpha);
    }

    protected override void OnCreated() => m_Renderer = Get<MeshRenderer>();
}
