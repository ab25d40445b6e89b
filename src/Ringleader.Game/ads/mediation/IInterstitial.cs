/*
 * Defines what a back-end asks of its interstitial adapter, with simulations that play results
 * without an ad.
 */
namespace VelmoraSDKSlim.Ads;

public interface IInterstitial
{
    void Initialize();
    bool IsInterstitialAvailable();
    void ShowInterstitial(InterstitialEvents i_Events, bool i_IsDummyAd);
    void LoadInterstitial();
    void SimulateShownSuccessAndClose();
    void SimulateFailedInterstitialLoad();
}
