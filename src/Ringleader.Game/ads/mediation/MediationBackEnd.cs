/*
 * Leaves the adapters, the start and the search for references to the subclass, and forwards the
 * requests for each format. The adapters are read through abstract properties at each call, so
 * they must be assigned, by SetRefs or otherwise, before a request is made.
 */
namespace VelmoraSDKSlim.Ads;

/// <summary>What every back-end does alike: it hands each request to the adapter of that format.</summary>
public abstract class MediationBackEnd : Component, IMediationNetwork
{
    public event Action? OnInterstitialAdReadyEvent;
    public event Action? OnInitializedCallback;

    /// <summary>
    /// The forwarding methods do not look at this flag; a caller that cares must check it first.
    /// </summary>
    public bool IsInit { get; set; }
    public abstract IBanner Banner { get; }
    public abstract IInterstitial Interstitial { get; }
    public abstract IRewardVideo RewardVideo { get; }

    public abstract void Init(Action i_InitializedCallback);

    public abstract void SetRefs();

    public abstract void ShowMediationDebugger();

    public void OnValidate() => SetRefs();

    public bool IsInterstitialAvailable() => Interstitial.IsInterstitialAvailable();

    public bool IsRewardVideoAvailable() => RewardVideo.IsRewardVideoAvailable();

    public void ShowBanner(BannerEvents i_Events) => Banner.ShowBanner(i_Events);

    public void ShowInterstitial(InterstitialEvents i_Events, bool i_IsDummyAd) => Interstitial.ShowInterstitial(i_Events, i_IsDummyAd);

    public void ShowRewardVideo(RewardVideoEvents i_Events, bool i_IsDummyAd) => RewardVideo.ShowRewardVideo(i_Events, i_IsDummyAd);

    public void HideBanner() => Banner.HideBanner();

    public void DestroyBanner() => Banner.DestroyBanner();

    public void LoadInterstitial() => Interstitial.LoadInterstitial();

    public void OnAppPauseChanged(bool i_IsPaused)
    {
    }

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses raise this one and
    /// OnInitializedCallback through these two methods.
    /// </summary>
    protected void raiseInterstitialAdReady() => OnInterstitialAdReadyEvent?.Invoke();

    protected void raiseInitialized() => OnInitializedCallback?.Invoke();
}
