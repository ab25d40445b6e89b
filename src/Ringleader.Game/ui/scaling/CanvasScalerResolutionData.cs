namespace Ringleader;

/// <summary>A scaler's reference resolution as it was authored.</summary>
public sealed class CanvasScalerResolutionData
{
    private bool m_WasInit;

    public Vector2 DefaultValue { get; private set; }

    public Vector2 DefaultValueInverse => new(DefaultValue.Y, DefaultValue.X);

    public void Init(Vector2 i_Value)
    {
        if (!m_WasInit)
            (m_WasInit, DefaultValue) = (true, i_Value);
    }
}
