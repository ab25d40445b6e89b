namespace Ringleader;

/// <summary>Hides the price on the gate of a bonus road that is free.</summary>
public sealed class BonusRoadGatesPriceUpdater : Component
{
    private BonusRoadInfo m_BonusRoad = null!;
    private Label m_PriceText = null!;

    protected override void OnCreated()
    {
        m_BonusRoad = FindInParents<BonusRoadInfo>()!;
        m_PriceText = Get<Label>();
    }

    protected override void OnEnabled() => m_PriceText.Enabled = m_BonusRoad.LayersToEnter > 0;
}
