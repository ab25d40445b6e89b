/*
 * Defines the banner operations through which a back-end drives the adapter of its network.
 */
namespace VelmoraSDKSlim.Ads;

public interface IBanner
{
    void Initialize();
    void ShowBanner(BannerEvents i_Events);
    void HideBanner();
    void DestroyBanner();
    void SimulateFailedBannerLoad();
    void OnAppPauseChanged(bool i_IsPaused);
}
