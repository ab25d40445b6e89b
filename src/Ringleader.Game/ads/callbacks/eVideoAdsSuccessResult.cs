/*
 * Tells success listeners whether the ad was watched or clicked.
 */
namespace VelmoraSDKSlim.Ads;

public enum eVideoAdsSuccessResult
{
    Watched,
    Clicked,
}
