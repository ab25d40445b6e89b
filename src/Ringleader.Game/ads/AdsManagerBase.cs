/*
 * Starts ad mediation and decides when a level change may bring an interstitial. OnAwakeEvent
 * subscribes to the remote configuration and sets a timeout, and whichever comes first leads to
 * InitMediation. Once the network reports back, IsInit turns true, and after a delay the banner is
 * shown and an interstitial is loaded. Level events record how the last level ended, and
 * LevelLoaded uses that to try an interstitial. Meanwhile OnFrame watches whether a rewarded video
 * is available and announces changes.
 */
namespace VelmoraSDKSlim;

/// <summary>The game's one way to advertising. This file starts mediation and paces interstitials by level.</summary>
[ExecutionOrder(eExecutionOrderBase.AdsManager)]
public abstract partial class AdsManagerBase : Singleton<AdsManager>
{
    /// <summary>
    /// Seconds of unscaled time between two checks in OnFrame.
    /// </summary>
    private const float k_RVAvailbilityCounterCheckerTimer = 2;

    public bool GDPRConsent = true;

    /// <summary>An editor's aid, which a running game switches off when it creates the manager.</summary>
    public bool AdsAlwaysAvailableInEditor;

    public bool AutoShowBanner = true;
    public bool ShowDummyBgPanelEditor = true;
    public bool ShowDummyBgPanel;
    public float BannerDelayStart = 1;
    public int RemoteConfigTimeoutSeconds;
    public bool ShowInterstitialPreview = true;
    public AdsInterstitialPreview? AdsInterstitialPreview;
    public IMediationNetwork? IMediationNetwork;

    private Routine? m_RemoteConfigTimeout;
    private float m_RVAvailbilityCounterChecker = k_RVAvailbilityCounterCheckerTimer;
    /// <summary>
    /// The availability last announced. It starts as false, so the first video found available
    /// raises the event.
    /// </summary>
    private bool m_RVAvailabilityState;
    private bool m_WasInitMediationCalled;
    /// <summary>
    /// How the last level ended. It is kept through the load of the next level, where LevelLoaded
    /// reads it.
    /// </summary>
    private bool m_IsLevelCompleted;
    private bool m_IsRewardVideoShownOnThisLevel;

    /// <summary>
    /// Static events and holders do not belong to one manager, so the reset drops their subscribers
    /// by putting new holders and null events in their place.
    /// </summary>
    static AdsManagerBase() => Statics.ResetWithWorld(() =>
    {
        (BannerEventsGlobal, InterstitialEventsGlobal, RewardVideoEventsGlobal) = (new(), new(), new());
        (OnAdsMediationInitialized, OnBannerShown, OnBannerHidden, OnRewardVideoAvailabilityChange) = (null, null, null, null);
    });

    public static event Action? OnAdsMediationInitialized;
    public static event Action? OnBannerShown;
    public static event Action? OnBannerHidden;
    public static event Action<bool>? OnRewardVideoAvailabilityChange;

    public static BannerEvents BannerEventsGlobal { get; private set; } = new();
    public static InterstitialEvents InterstitialEventsGlobal { get; private set; } = new();
    public static RewardVideoEvents RewardVideoEventsGlobal { get; private set; } = new();

    /// <summary>
    /// Set only in the callback of the network's own Init, which is why true promises a network.
    /// The field must not be set to null after that.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(IMediationNetwork))]
    public bool IsInit { get; private set; }

    public InterstitialHandler InterstitialHandler { get; } = new();
    public bool IsBannerVisible { get; private set; }

    /// <summary>
    /// The flag overrides all four remote switches. OnAwakeEvent clears it, and from then on the
    /// remote values decide unless it is set again.
    /// </summary>
    public bool IsAdsMediationRemotelyEnabled => AdsAlwaysAvailableInEditor || RemoteValues.IsAdsEnabled.Value;
    public bool IsBannerRemotelyEnabled => AdsAlwaysAvailableInEditor || RemoteValues.IsBannerEnabled.Value;
    public bool IsInterstitialRemotelyEnabled => AdsAlwaysAvailableInEditor || RemoteValues.IsInterstitialEnabled.Value;
    public bool IsRewardVideoRemotelyEnabled => AdsAlwaysAvailableInEditor || RemoteValues.IsRewardVideosEnabled.Value;

    internal static FirebaseRemoteConfig RemoteValues => Managers.Instance.RemoteSettings.FirebaseRemoteConfig;

    internal bool m_WasDebugKeyPressed { get; private set; }

    public void SetShortcutKeyPress() => m_WasDebugKeyPressed = true;

    public void ShowMediationDebugPanel() => IMediationNetwork?.ShowMediationDebugger();

    protected override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        AdsAlwaysAvailableInEditor = false;
        // A network assigned beforehand is kept. Otherwise the children are searched, inactive
        // ones too, and if none is found InitMediation does nothing.
        IMediationNetwork ??= FindInChildren<MAXMediation>(includeInactive: true);
        if (Find<MainThreadDispatcher>() == null)
            Owner.Add<MainThreadDispatcher>();

        RemoteSettingsManager.OnFirebaseRemotConfigUpdated += onFirebaseRemotConfigUpdated;
        StorageManager.Instance.InterstitialCoolDownCounter = RemoteValues.InterstitialCoolDown.Value;
        BannerEventsGlobal.ShownEvent += onBannerShown;
        BannerEventsGlobal.HiddenEvent += onBannerHidden;
        InterstitialEventsGlobal.ShownEvent += onInterstitialShown;
        RewardVideoEventsGlobal.CloseEvent += onRewardVideoClosed;
        // The fallback for a configuration that does not arrive in time: mediation then starts
        // with the remote values at hand.
        m_RemoteConfigTimeout = this.CallAfter(RemoteConfigTimeoutSeconds, RemoteConfigTimeout);
    }

    /// <summary>
    /// Level events are followed only while the manager is enabled, so each line here needs its
    /// counterpart in OnDisabled. The configuration event is instead held from awakening to
    /// destruction.
    /// </summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        GameManagerBase.OnLevelLoaded += LevelLoaded;
        GameManagerBase.OnLevelCompleted += LevelCompleted;
        GameManagerBase.OnLevelFailed += LevelFailed;
        GameManagerBase.OnLevelFailedNoContinue += LevelFailed;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameManagerBase.OnLevelLoaded -= LevelLoaded;
        GameManagerBase.OnLevelCompleted -= LevelCompleted;
        GameManagerBase.OnLevelFailed -= LevelFailed;
        GameManagerBase.OnLevelFailedNoContinue -= LevelFailed;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RemoteSettingsManager.OnFirebaseRemotConfigUpdated -= onFirebaseRemotConfigUpdated;
    }

    protected override void OnPauseChanged(bool i_PauseStatus) => IMediationNetwork?.OnAppPauseChanged(i_PauseStatus);

    protected override void OnFrame()
    {
        if (!IsInit)
            return;

        // Unscaled time keeps the checks going while the game is paused by its time scale.
        m_RVAvailbilityCounterChecker -= Time.UnscaledDelta;
        if (m_RVAvailbilityCounterChecker > 0)
            return;

        m_RVAvailbilityCounterChecker = k_RVAvailbilityCounterCheckerTimer;
        if (IsRewardVideoLoaded == m_RVAvailabilityState)
            return;

        // The two values are known to differ here, so flipping the stored one gives the current
        // availability.
        m_RVAvailabilityState = !m_RVAvailabilityState;
        OnRewardVideoAvailabilityChange?.Invoke(m_RVAvailabilityState);
    }

    /// <summary>
    /// No interstitial is tried on a first attempt or when a rewarded video was watched since the
    /// last load. After a win of level 7 with level 8 loaded, CurrentLevel reads 7 during the try
    /// and is 8 again afterwards; after a loss it stays as it is. The video flag is cleared in
    /// every case, so it spares the player one load only.
    /// </summary>
    protected virtual void LevelLoaded()
    {
        var storage = StorageManager.Instance;
        if (!storage.IsFirstAttempt && !m_IsRewardVideoShownOnThisLevel)
        {
            // The pacing's minimum level is held against the level that was won, not the one just loaded.
            var levelsBack = m_IsLevelCompleted ? 1 : 0;
            storage.CurrentLevel -= levelsBack;
            TryShowInterstitial(m_IsLevelCompleted);
            storage.CurrentLevel += levelsBack;
        }

        m_IsRewardVideoShownOnThisLevel = false;
    }

    protected virtual void LevelCompleted() => m_IsLevelCompleted = true;

    protected virtual void LevelFailed() => m_IsLevelCompleted = false;

    protected virtual void TryShowInterstitial(bool i_IsLevelCompleted)
    {
        // The counted types are crossed over, here and in the pacing, and the ad accounts know them so.
        var counted = i_IsLevelCompleted ? InterstitialHandler.eInterstitialType.on_lose : InterstitialHandler.eInterstitialType.on_win;
        // Time-based pacing takes the place of both counted types, but the handler is still told
        // whether the level was won.
        var type = RemoteValues.IsInterstitialTimeBased ? InterstitialHandler.eInterstitialType.time_based : counted;
        InterstitialHandler.TryShowInterstitial(type, i_IsLevelCompleted);
    }

    /// <summary>
    /// Runs for the first interstitial that becomes ready, then unsubscribes whether or not it
    /// showed one, so ads loaded later do not appear by themselves.
    /// </summary>
    protected virtual void ShowInterstitialOnLaunch()
    {
        if (RemoteValues.InterstitalSessionStartEnabled.Value)
            ShowInterstitial(nameof(InterstitialHandler.eInterstitialType.on_launch));

        IMediationNetwork?.OnInterstitialAdReadyEvent -= ShowInterstitialOnLaunch;
    }

    private void onFirebaseRemotConfigUpdated(bool i_WasUpdated)
    {
        // The configuration has arrived, so the timeout is no longer needed.
        m_RemoteConfigTimeout?.Stop();
        InitMediation();
    }

    private void RemoteConfigTimeout() => InitMediation();

    private void InitMediation()
    {
        // Both the configuration and the timeout lead here, and the flag lets only one of them
        // start mediation. While ads are switched off remotely the flag stays unset, so a later
        // update that enables them can still start it.
        if (IMediationNetwork == null || !IsAdsMediationRemotelyEnabled || m_WasInitMediationCalled)
            return;

        m_WasInitMediationCalled = true;
        // Subscribed before Init, so that an ad that is ready early is not missed.
        if (RemoteValues.InterstitalSessionStartEnabled.Value)
            IMediationNetwork.OnInterstitialAdReadyEvent += ShowInterstitialOnLaunch;

        IMediationNetwork.Init(onAdsMediationInitialized);
    }

    private void onAdsMediationInitialized()
    {
        // Set before the event, so that listeners can already request ads from their handlers.
        IsInit = true;
        OnAdsMediationInitialized?.Invoke();
        this.CallAfter(BannerDelayStart, DelayedStart);
    }

    /// <summary>
    /// Needs no checks of its own, since ShowBanner and LoadInterstitial each test the remote
    /// switches. Loading here gives the first interstitial request a chance to find an ad ready.
    /// </summary>
    private void DelayedStart()
    {
        if (AutoShowBanner)
            ShowBanner("main");

        LoadInterstitial();
    }
}
