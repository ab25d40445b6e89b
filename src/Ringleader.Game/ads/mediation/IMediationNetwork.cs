/*
 * Puts the start, the three ad formats and the shortcuts to them behind one contract, so that a
 * caller need not know which network answers. Requests carry an events object, through which their
 * results come back.
 */
namespace VelmoraSDKSlim.Ads;

/// <summary>The ads manager's only way to an ad network.</summary>
public interface IMediationNetwork
{
    event Action OnInterstitialAdReadyEvent;
    event Action OnInitializedCallback;

    /// <summary>
    /// Tells whether the network has started, which is separate from whether an ad is ready.
    /// </summary>
    bool IsInit { get; set; }
    IBanner Banner { get; }
    IInterstitial Interstitial { get; }
    IRewardVideo RewardVideo { get; }

    void Init(Action i_InitializedCallback);
    void OnValidate();
    void SetRefs();
    bool IsInterstitialAvailable();
    bool IsRewardVideoAvailable();
    void ShowBanner(BannerEvents i_Events);
    void ShowInterstitial(InterstitialEvents i_Events, bool i_IsDummyAd);
    void ShowRewardVideo(RewardVideoEvents i_Events, bool i_IsDummyAd);
    void HideBanner();
    void DestroyBanner();
    void LoadInterstitial();
    void ShowMediationDebugger();
    void OnAppPauseChanged(bool i_IsPaused);
}
