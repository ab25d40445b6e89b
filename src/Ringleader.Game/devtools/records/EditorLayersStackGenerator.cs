namespace Ringleader;

/// <summary>The measures of a stack of layers that is laid out by hand.</summary>
public sealed class EditorLayersStackGenerator : Component
{
    public Template? m_LayerTemplate;
    public int m_Amount;
    public Vector3 m_ScaleFrom = Vector3.One;
    public Vector3 m_ScaleStep;
    public Vector3 m_LocalPositionOffset;
    public int m_ColorIndexCache;
}
