namespace Ringleader;

/// <summary>
/// The layers on a character's stack and their sizes: concentric rings, the first one innermost. At most <see cref="MaxCount"/> are
/// shown; the character's health counts the rest.
/// </summary>
public sealed class LayersArranger : Component
{
    internal float m_InitialDiameter;
    internal float m_MaxDiameter;
    internal int m_MaxCount = 100;
    internal Vector2 m_ScaleZMinMax = Vector2.One;
    internal SceneObject? m_LayersHolder;
    internal Vector2 m_SqueezeLayers = Vector2.One;

    private readonly List<LayerFacade> m_LayersRegistry = [];

    /// <summary>The layers that are still flying in, in the order they were picked.</summary>
    private readonly List<LayerFacade> m_LayersBuffer = [];

    public event Action? OnChanged;

    public int LayersCount => RegistryCount + BufferCount;
    public int RegistryCount => m_LayersRegistry.Count;
    public int BufferCount => m_LayersBuffer.Count;
    public int MaxCount => m_MaxCount;
    public float MinDiameter => m_InitialDiameter;
    public float Layers01 => Maths.Clamp01((float)LayersCount / m_MaxCount);

    /// <summary>A character without a holder of its own carries its layers on its gun.</summary>
    public SceneObject? LayersHolder => m_LayersHolder ?? Find<CharacterGuns>()?.CurrentGun?.LayersHolder;

    /// <summary>The layers that have settled, innermost first.</summary>
    public IReadOnlyList<LayerFacade> Registry => m_LayersRegistry;

    public float GetMaxDiameter() => PeekLastLayer(false)?.GetDiameter() ?? 0;

    public void Register(LayerFacade i_Layer)
    {
        m_LayersRegistry.Add(i_Layer);
        OnChanged?.Invoke();
    }

    public void AddToBuffer(LayerFacade i_Layer) => m_LayersBuffer.Add(i_Layer);

    public void MoveFromBufferToRegistry(LayerFacade i_Layer)
    {
        if (m_LayersBuffer.Remove(i_Layer))
            Register(i_Layer);
    }

    public LayerFacade? TakeLastLayer(bool i_ConsiderBuffer)
    {
        var layers = topList(i_ConsiderBuffer);
        if (layers is not [.., var layer])
            return null;

        layers.RemoveAt(layers.Count - 1);
        layer.KillTweens();
        if (layers == m_LayersRegistry)
            OnChanged?.Invoke();
        return layer;
    }

    public LayerFacade? PeekLastLayer(bool i_ConsiderBuffer) => topList(i_ConsiderBuffer) is [.., var layer] ? layer : null;

    public LayerFacade? PeekFirstLayer(bool i_ConsiderBuffer) =>
        (i_ConsiderBuffer && RegistryCount == 0 ? m_LayersBuffer : m_LayersRegistry) is [var layer, ..] ? layer : null;

    public void RemoveLayers(int i_Count, bool i_ConsiderBuffer)
    {
        for (var i = 0; i < i_Count; i++)
            TakeLastLayer(i_ConsiderBuffer)?.BackToPool();
    }

    public List<LayerFacade> GetAllLayers() => [.. m_LayersRegistry, .. m_LayersBuffer];

    public void ClearAll()
    {
        returnToPool(m_LayersRegistry);
        returnToPool(m_LayersBuffer);
        Reset();
    }

    /// <summary>Forgets the layers without touching them: on a game reset the pool takes them back itself.</summary>
    public void Reset()
    {
        m_LayersRegistry.Clear();
        m_LayersBuffer.Clear();
    }

    public float CalculateLayerDiameter(int i_Index) => MathExtensions.Remap(i_Index, 0, m_MaxCount - 1, m_InitialDiameter, m_MaxDiameter);

    public float CalculateScaleZ(int i_Index) => MathExtensions.Remap(i_Index, 0, m_MaxCount - 1, m_ScaleZMinMax.X, m_ScaleZMinMax.Y);

    public Vector3 CalculateScale(int i_Index) =>
        GameConfig.Instance.GamePlay.DiameterToScale(CalculateLayerDiameter(i_Index), CalculateScaleZ(i_Index));

    /// <summary>The scale that a picked layer settles at, squeezed to fit the character.</summary>
    public Vector3 CalculateScale(int i_Index, LayerFacade i_Layer) =>
        i_Layer.DiameterToScale(CalculateLayerDiameter(i_Index), CalculateScaleZ(i_Index), m_SqueezeLayers);

    internal void rearrangeLayers()
    {
        for (var i = 0; i < RegistryCount; i++)
            m_LayersRegistry[i].Owner.LocalScale = CalculateScale(i);
    }

    protected override void OnEnabled() => GameManagerBase.OnGameReset += Reset;

    protected override void OnDisabled() => GameManagerBase.OnGameReset -= Reset;

    private static void returnToPool(List<LayerFacade> i_Layers)
    {
        for (var i = i_Layers.Count - 1; i >= 0; i--)
            i_Layers[i].BackToPool();
    }

    private List<LayerFacade> topList(bool i_ConsiderBuffer) => i_ConsiderBuffer && BufferCount > 0 ? m_LayersBuffer : m_LayersRegistry;
}
