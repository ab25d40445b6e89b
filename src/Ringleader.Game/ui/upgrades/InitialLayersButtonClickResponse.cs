/*
 * Listens to both ways of claiming the upgrade and tops the runner up to the value of the new
 * level.
 */
namespace Ringleader;

/// <summary>Grows the stack of the waiting runner as soon as its initial layers are upgraded.</summary>
public sealed class InitialLayersButtonClickResponse : Component
{
    private UIUpgradeButtonClickResponse m_UpgradeButtonClickResponse = null!;

    protected override void OnCreated() => m_UpgradeButtonClickResponse = Get<UIUpgradeButtonClickResponse>();

    protected override void OnEnabled()
    {
        m_UpgradeButtonClickResponse.OnClaimReward += growStack;
        m_UpgradeButtonClickResponse.OnClaimRewardRV += growStack;
    }

    protected override void OnDisabled()
    {
        m_UpgradeButtonClickResponse.OnClaimReward -= growStack;
        m_UpgradeButtonClickResponse.OnClaimRewardRV -= growStack;
    }

    private static void growStack()
    {
        var player = PlayerProvider.Instance.MainPlayer;
        // This is already the new level, because the button raises it before it fires either
        // event.
        var level = StorageManager.Instance.GetUpgradeLevel(eUpgrade.InitialLayers);
        // A value of 5 against a health of 3 adds 2 layers; a runner with 5 or more is left alone.
        var missing = (int)GameConfig.Instance.Upgrades.InitialLayers.GetValue(level) - player.Health.TotalHealth;
        if (missing > 0)
            player.LayersPicker.AddLayersNow(missing);
    }
}
