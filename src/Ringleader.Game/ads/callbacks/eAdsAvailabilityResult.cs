/*
 * Tells availability listeners how a check for an ad ended.
 */
namespace VelmoraSDKSlim.Ads;

public enum eAdsAvailabilityResult
{
    Success,
    Not_Available,
    Waited,
}
