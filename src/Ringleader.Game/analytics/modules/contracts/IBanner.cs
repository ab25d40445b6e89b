/*
 * Tells a module how showing a banner ended, with the network's error on failure.
 */
namespace VelmoraSDKSlim.Analytics;

public interface IBanner
{
    void OnBannerShownSuccess(string i_Placement, DynamicDataBase i_DynamicData);
    void OnBannerShownFailed(string i_Placement, IAdNetworkError i_AdNetworkError, DynamicDataBase i_DynamicData);
}
