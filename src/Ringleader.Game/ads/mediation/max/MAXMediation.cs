/*
 * Init subscribes before it starts the network, so that even an immediate answer is heard.
 * onSdkInitialized then schedules the adapters and announces the start. The adapters subscribe to
 * their own events only when their delay has passed, so IsInit does not mean that they are ready.
 */
namespace VelmoraSDKSlim.Ads;

/// <summary>The back-end in use. It starts the network, then its adapters one by one to spread their cost.</summary>
public sealed class MAXMediation : MediationBackEnd
{
    internal const int k_MaxRetryDoublings = 4;
    internal const int k_RewardVideoExtraDelay = 9;

    private const int k_InterstitialExtraDelay = 5;

    public MAXBanner MAXBanner = null!;
    public MAXInterstitial MAXInterstitial = null!;
    public MAXRewardVideo MAXRewardVideo = null!;
    internal int m_DelayInit = 5;

    private readonly MainThreadGate m_MainThread = new();

    public override IBanner Banner => MAXBanner;
    public override IInterstitial Interstitial => MAXInterstitial;
    public override IRewardVideo RewardVideo => MAXRewardVideo;

    /// <summary>
    /// Looked up in the current world at each use, so an IMaxSdk must be registered there before
    /// Init runs.
    /// </summary>
    internal static IMaxSdk Sdk => World.Current.Services.Get<IMaxSdk>();
    internal static AdsMediationEditor Settings => GameSettings.Instance.AdsMediation;

    public override void Init(Action i_InitializedCallback)
    {
        OnInitializedCallback += i_InitializedCallback;
        Sdk.Initialized += () => m_MainThread.Run(onSdkInitialized);
        // The ad unit is ignored: any interstitial that loads raises the ready event.
        Sdk.Interstitials.Loaded += _ => m_MainThread.Run(raiseInterstitialAdReady);
        Sdk.SetSdkKey(Settings.MAXSDKKey);
        Sdk.InitializeSdk();
    }

    public override void SetRefs()
    {
        MAXBanner ??= FindInChildren<MAXBanner>(includeInactive: true)!;
        MAXInterstitial ??= FindInChildren<MAXInterstitial>(includeInactive: true)!;
        MAXRewardVideo ??= FindInChildren<MAXRewardVideo>(includeInactive: true)!;
    }

    public override void ShowMediationDebugger() => Sdk.ShowMediationDebugger();

    private void onSdkInitialized()
    {
        // With m_DelayInit at 5, the banner starts after 5 seconds, the interstitial after 10 and
        // the rewarded video after 14.
        this.CallAfter(m_DelayInit, MAXBanner.Initialize);
        this.CallAfter(m_DelayInit + k_InterstitialExtraDelay, MAXInterstitial.Initialize);
        this.CallAfter(m_DelayInit + k_RewardVideoExtraDelay, MAXRewardVideo.Initialize);
        // Set before the event is raised, so that its handlers already find it true.
        IsInit = true;
        raiseInitialized();
    }
}
