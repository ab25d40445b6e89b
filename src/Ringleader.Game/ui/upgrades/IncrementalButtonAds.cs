/*
 * Offers a video only when coins are short and a video is loaded, and counts the rewards claimed
 * that way until a level is completed.
 */
namespace Ringleader;

/// <summary>Tells an upgrade button when to offer a video instead of its price, and counts the videos since the last won level.</summary>
public sealed class IncrementalButtonAds : Component
{
    private UIUpgradeButtonClickResponse m_UpgradeButtonClickResponse = null!;

    public int WatchedRVCounter { get; private set; }

    /// <summary>
    /// With 50 coins and a price of 80 this is true once a video is loaded; with exactly 80 coins
    /// it is false.
    /// </summary>
    public bool IsRVState(int i_CurrentPrice) =>
        StorageManager.Instance.CoinsAmount < i_CurrentPrice && AdsManager.Instance.IsRewardVideoLoaded;

    internal void resetRVCounter() => WatchedRVCounter = 0;

    protected override void OnCreated()
    {
        m_UpgradeButtonClickResponse = Get<UIUpgradeButtonClickResponse>();
        // Held until destruction, so a level completed while the button is disabled still resets
        // the count.
        GameManagerBase.OnLevelCompletedEvent += gameManager_OnLevelCompleted;
    }

    protected override void OnEnabled() => m_UpgradeButtonClickResponse.OnClaimRewardRV += button_OnClaimRewardRV;

    protected override void OnDisabled() => m_UpgradeButtonClickResponse.OnClaimRewardRV -= button_OnClaimRewardRV;

    protected override void OnDestroyed() => GameManagerBase.OnLevelCompletedEvent -= gameManager_OnLevelCompleted;

    private void gameManager_OnLevelCompleted(LevelData i_LevelData) => resetRVCounter();

    private void button_OnClaimRewardRV() => WatchedRVCounter++;
}
