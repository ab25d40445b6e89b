namespace Ringleader;

/// <summary>Keeps a layer on the road at the height and size of the runner's stack, so that the stack always meets it.</summary>
public sealed class LayerPositioner : Component
{
    private const float k_Smoothing = 8;
    private const float k_SecondFloorHeight = 10;
    private const float k_SmallestStack = 0.01f;

    /// <summary>Hundreds of layers lie on a road; those that have arrived are left still, so that their colliders can rest.</summary>
    private const float k_CloseEnough = 0.001f;

    private LayerFacade m_LayerFacade = null!;
    private Vector3 m_InitialWorldPosition;

    public bool IsSecondFloorUp { get; set; }

    public void Reset()
    {
        Enabled = true;
        m_InitialWorldPosition = Owner.Position;
    }

    protected override void OnCreated() => m_LayerFacade = Get<LayerFacade>();

    protected override void OnEnabled() => m_InitialWorldPosition = Owner.Position;

    protected override void OnFrame()
    {
        var runner = PlayerProvider.Instance.MainPlayer;
        if (!m_LayerFacade.IsFreezeScale)
            followSize(runner.LayersArranger.GetMaxDiameter());
        if (!m_LayerFacade.IsFreezePosition)
            followHeight(runner.HeadPositionUpdater.HolderHeight);
    }

    private void followSize(float i_StackDiameter)
    {
        var diameter = Math.Min(i_StackDiameter, GameConfig.Instance.GamePlay.ConstantLayersSize);
        if (i_StackDiameter > k_SmallestStack && Math.Abs(diameter - m_LayerFacade.GetDiameter()) > k_CloseEnough)
            m_LayerFacade.SetDiameter(diameter, k_Smoothing, 1);
    }

    private void followHeight(float i_HolderHeight)
    {
        var position = Owner.Position;
        var height = m_InitialWorldPosition.Y + i_HolderHeight + (IsSecondFloorUp ? k_SecondFloorHeight : 0);
        if (Math.Abs(height - position.Y) > k_CloseEnough)
            Owner.Position = position with { Y = Maths.Lerp(position.Y, height, k_Smoothing * Time.Delta) };
    }
}
