/*
 * Has no video to show, so callbacks come only from the simulations, which follow the same
 * inherited path as real reports.
 */
namespace VelmoraSDKSlim.Ads;

public sealed class IronSourceRewardVideo : RewardVideoAdapter, IRewardVideo
{
    public const string ClassName = nameof(IronSourceRewardVideo);

    public void Initialize() { }

    public bool IsRewardVideoAvailable() => false;

    public void ShowRewardVideo(RewardVideoEvents i_Events, bool i_IsDummyAd) { }

    public void SimulateShownSuccessAndClose()
    {
        // The close of an earlier simulation drops the holder, so the next one needs a new one.
        prepareHolder();
        onRewarded(new IronSourcePlacement("Simulated", "Simulated", 100));
        onHidden();
    }

    public void SimulateFailedRewardVideoLoad()
    {
        prepareHolder();
        onFailedToDisplay(new IronSourceError(IronSourceError.k_SimulatedCode, "Simulated RewardVideo Error").ToReported());
        onHidden();
    }

    /// <summary>
    /// The placement's label and amount go no further; the callback learns only that a reward was
    /// earned.
    /// </summary>
    internal void onRewarded(IronSourcePlacement i_Placement) => onReceivedReward();
}
