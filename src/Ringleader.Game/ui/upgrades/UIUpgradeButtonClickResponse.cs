/*
 * A click works out the price at the current level, then either shows a video or takes the coins.
 * Both ways go through claimReward, which raises the stored level, and only then fire their own
 * event, so listeners read the new level.
 */
namespace Ringleader;

/// <summary>Sells the next level of an upgrade for coins or, to a player who lacks them, for a video.</summary>
public sealed class UIUpgradeButtonClickResponse : Component
{
    private const float k_VFXLifetime = 3;

    internal eUpgrade m_UpgradeType;
    internal Template m_VFXTemplate = null!;

    /// <summary>After every click, whichever way it went.</summary>
    public event Action? OnClicked;

    public event Action? OnClaimReward;

    public event Action? OnClaimRewardRV;

    protected override void OnEnabled() => Get<ExtendedButton>().Setup(onClick);

    private void onClick()
    {
        var (storage, upgrades) = (StorageManager.Instance, GameConfig.Instance.Upgrades);
        var price = upgrades.Get(m_UpgradeType)!.GetPrice(storage.GetUpgradeLevel(m_UpgradeType));
        if (Get<IncrementalButtonAds>().IsRVState(price))
        {
            // The level rises only in the success callback, so OnClicked may fire before the
            // reward is given, or without one.
            AdsManager.Instance.ShowRewardVideo(upgrades.GetRVId(m_UpgradeType), onRVSuccessCallback, null);
        }
        else if (storage.CoinsAmount >= price)
        {
            // The price was read before claimReward raises the level, so the player pays for the
            // level being left.
            storage.SubtractCollectable(eCollectableType.Coin, price);
            claimReward();
            OnClaimReward?.Invoke();
        }
        OnClicked?.Invoke();
    }

    private void onRVSuccessCallback()
    {
        claimReward();
        OnClaimRewardRV?.Invoke();
    }

    private void claimReward()
    {
        StorageManager.Instance.IncrementUpgradeLevel(m_UpgradeType);
        SoundManager.Instance.PlayUpgradeSfx();
        var effect = m_VFXTemplate.Create(Owner.Position, Owner.Rotation, FindInParents<Canvas>()?.Owner);
        effect.FindInChildren<ParticleEmitter>()?.Play();
        Tweens.After(k_VFXLifetime, effect.Destroy).WithId(TweenIdsBase.NoKillOnReset);
    }
}
