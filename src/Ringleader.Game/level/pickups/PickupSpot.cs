namespace Ringleader;

/// <summary>A place on the road that holds a fresh coin or skin pickup in every attempt.</summary>
public sealed class PickupSpot : Component
{
    internal int m_Coins;

    /// <summary>With a skin the spot holds that in place of coins.</summary>
    internal string? m_SkinId;

    protected override void OnFirstFrame() => spawn();

    protected override void OnEnabled() => GameManagerBase.OnGameReset += spawn;

    protected override void OnDisabled() => GameManagerBase.OnGameReset -= spawn;

    private void spawn()
    {
        Owner.ClearAllChildren();
        PickableItemsConfig templates = GameConfig.Instance.Pickables;
        if (m_SkinId is null)
            templates.MoneyTemplate.Create(Owner).Get<PickableMoney>().Construct(m_Coins);
        else
            templates.SkinPickableTemplate.Create(Owner).Get<PickableSkin>().Construct(m_SkinId);
    }
}
