/*
 * Defines what a back-end asks of its rewarded-video adapter, which sees to its own loading.
 */
namespace VelmoraSDKSlim.Ads;

public interface IRewardVideo
{
    void Initialize();
    bool IsRewardVideoAvailable();
    void ShowRewardVideo(RewardVideoEvents i_Events, bool i_IsDummyAd);
    void SimulateShownSuccessAndClose();
    void SimulateFailedRewardVideoLoad();
}
