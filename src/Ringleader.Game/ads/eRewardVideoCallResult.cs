/*
 * Names the outcomes of a request for a rewarded video, from success to the refusals and a
 * confirmation screen opened first.
 */
namespace VelmoraSDKSlim;

public enum eRewardVideoCallResult
{
    Success,
    AdsMediationNotInitialized,
    AdsMediationIsDisabledByRemoteSettings,
    RewardVideoIsDisabledByRemoteSettings,
    RewardVideoIsNotAvailable,
    OpenedRVConfirmationScreen,
}
