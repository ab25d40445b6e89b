/*
 * Drives the analytics modules through their life and passes events on to them. Waking gives the
 * modules their initialization data; the first frame subscribes to game, ad and rating events,
 * starts the modules and schedules the launch event. Catalogue events arrive through send and
 * free-form ones through LogEvent or LogAppMetricaEvent, and all of them end in sendEvent, which
 * drops disabled names and loops over the modules. One dynamic data object, refreshed each frame,
 * goes with every event. Subclasses add their own steps through the empty virtual methods.
 */
using VelmoraSDKSlim.Analytics;
using static Ringleader.EventsNamesDefault;

namespace Ringleader;

/// <summary>The hub through which the game reports to analytics services. It hands every event to every module, in order.</summary>
[ExecutionOrder(eExecutionOrderBase.AnalyticsManager)]
public abstract partial class AnalyticsManagerBase : Singleton<AnalyticsManager>
{
    private const float k_LaunchEventDelay = 2;

    /// <summary>
    /// Read only on waking and on the first frame, so changing it later does not undo subscriptions
    /// already made.
    /// </summary>
    internal bool m_AnalyticsEnabled = true;
    internal bool m_IsCurrentLevelZeroBased = false;
    internal DisabledEvents m_GlobalDisabledEvents = new();
    internal EventsSO m_EventConstants = new();
    /// <summary>
    /// Has to be set before waking, because m_Modules reads through it without a null check.
    /// </summary>
    internal ModuleManager m_ModuleManager = null!;

    private InitializationDataBase? _initializationData;
    private DynamicDataBase? _dynamicData;

    public int CurrentLevel => m_Storage.CurrentLevel + m_LevelOffset;
    public int HighScoreLevel => m_Storage.HighScoreLevel + m_LevelOffset;

    protected string m_GameLaunchDetails =>
        $"GameLaunch: {m_Storage.GameLaunchCount} HighScoreLevel: {HighScoreLevel} TotalAttempts: {m_Storage.TotalAttempts} "
        + $"TotalVideosWatched: {m_Storage.TotalVideosWatched} Name: {nameof(Ringleader)} "
        + $"Config: {AdsManagerBase.RemoteValues.ConfigVersion.Value}";

    private static StorageManager m_Storage => StorageManager.Instance;
    /// <summary>
    /// Levels are reported from 1: with zero-based storage a stored 0 becomes 1, otherwise the
    /// stored number is used unchanged.
    /// </summary>
    private int m_LevelOffset => m_IsCurrentLevelZeroBased ? 1 : 0;
    private List<Module> m_Modules => m_ModuleManager.Modules;
    /// <summary>
    /// Made on first use and then kept, so the virtual factory runs once and a later replacement of
    /// m_EventConstants is not seen.
    /// </summary>
    private InitializationDataBase m_InitializationData => _initializationData ??= getNewInitializationData();
    /// <summary>
    /// A single instance is reused for all events, so a module that keeps the reference will see
    /// its values change with later frames.
    /// </summary>
    private DynamicDataBase m_DynamicData => _dynamicData ??= getNewDynamicData();

    /// <summary>Sends a free-form event that is named by its category.</summary>
    public void LogEvent(string i_EventCategory, string i_EventAction, string i_EventLabel, long i_Value, params kv[] i_Parameters)
    {
        var details = EventNameObjectPairListPooled.CreatePooled();
        foreach (var parameter in i_Parameters)
        {
            // Parameters that give no pair are left out instead of being sent as empty entries.
            if (parameter.ToKeyValuePair() is { } pair)
                details.Add(pair);
        }

        // The category doubles as the event name, so it is also the name that switches the event
        // off.
        sendEvent(i_EventCategory, GADataContainer.CreatePooled(i_EventCategory, i_EventAction, i_EventLabel, i_Value: i_Value), details);
    }

    public void LogLevelProgress(params kv[] i_Parameters) =>
        LogEvent(nameof(LogLevelProgress), "LevelId", CurrentLevel.ToString("00"), 0, i_Parameters);

    public virtual void LogAppMetricaEvent(string i_EventName, params (string, object?)[] i_Parameters) =>
        sendEvent(i_EventName, null, ModuleUtils.TupleToStringObjectPair(i_Parameters));

    public void LogOpenUrlEvent() { }

    public void LogOpenFromNotification(string i_Name) { }

    public void LogEventCritical(string i_EventAction, string i_EventLabel, long i_Value) { }

    protected override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        if (!m_AnalyticsEnabled)
            return;

        m_Modules.ForEach(module => module.OnServiceAwake(m_InitializationData));
        onAwakeImpl();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!m_AnalyticsEnabled)
            return;

        subscribe();
        m_Modules.ForEach(module => module.OnServiceStart());
        // Scheduled after the modules have started, so the launch event finds them running.
        this.CallAfter(k_LaunchEventDelay, onLogServiceStartEvent);
        startImpl();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_Modules.ForEach(module => module.OnServiceEnable());
        onEnableImpl();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        m_Modules.ForEach(module => module.OnServiceDisable());
        onDisableImpl();
    }

    protected override void OnPauseChanged(bool i_PauseStatus)
    {
        // This one switch stops everything below, including the modules' own pause call.
        if (isDisabled(k_Name_App_Pause))
            return;

        tellModules<IAppLoop>(module => module.OnAppPause(i_PauseStatus, m_DynamicData));
        // Sent before OnServiceApplicationPause, so the modules receive the event before they are
        // told of the pause themselves.
        send(getDetailsOnAppPause(i_PauseStatus), k_Name_App_Pause, truth(i_PauseStatus));
        m_Modules.ForEach(module => module.OnServiceApplicationPause(i_PauseStatus));
    }

    protected override void OnFrame()
    {
        // Events carry the values of the latest refresh, so a level change made after it shows in
        // the dynamic data only from the next frame.
        m_DynamicData.CurrentLevel = CurrentLevel;
        m_DynamicData.FPSAveragePreviousLevel = FPSManager.FPSAverageLastUpdate;
        m_DynamicData.FPSTickPreviousLevel = FPSManager.FPSTickPreviousLevel;
        updateDynamicDataImpl();
    }

    protected virtual InitializationDataBase getNewInitializationData() => new() { i_Events = m_EventConstants };

    protected virtual DynamicDataBase getNewDynamicData() => new();

    protected virtual void updateDynamicDataImpl() { }

    protected virtual void onAwakeImpl() { }

    protected virtual void startImpl() { }

    protected virtual void onEnableImpl() { }

    protected virtual void onDisableImpl() { }

    protected void sendEvent(string i_EventName, GADataContainer? i_GaData, List<EventNameObjectPair> i_Details)
    {
        if (isDisabled(i_EventName))
            return;

        // All modules receive the same details list, so a module that altered it would change what
        // the next one gets.
        foreach (var module in m_Modules)
            module.OnSendEvent(i_EventName, m_DynamicData, i_GaData, i_Details);
    }

    /// <summary>Sends an event of the catalogue, whose design event begins with its own name.</summary>
    private void send(List<EventNameObjectPair> i_Details, string i_EventName, string i_Part2, string? i_Part3 = null,
        string? i_Part4 = null, string? i_Part5 = null) =>
        sendEvent(i_EventName, GADataContainer.CreatePooled(i_EventName, i_Part2, i_Part3, i_Part4, i_Part5), i_Details);

    /// <summary>
    /// Names must match exactly, including upper and lower case.
    /// </summary>
    private bool isDisabled(string i_EventName) => m_GlobalDisabledEvents.Contains(i_EventName);

    private void tellModules<T>(Action<T> i_Call)
    {
        // Modules that do not implement the interface are passed over, so each needs to implement
        // only what it wants to hear.
        foreach (var module in m_Modules.OfType<T>())
            i_Call(module);
    }

    private void subscribe()
    {
        GameManagerBase.OnGameAwakeAfterGameClosed += onGameAwakeAfterGameClosed;
        GameManagerBase.OnLevelLoadedEvent += onLevelLoaded;
        GameManagerBase.OnLevelStartedEvent += onLevelStarted;
        GameManagerBase.OnLevelCompletedEvent += onLevelCompleted;
        GameManagerBase.OnLevelFailedNoContinueEvent += onLevelFailedNoContinue;
        GameManagerBase.OnLevelContinueEvent += onLevelContinue;

        var interstitials = AdsManagerBase.InterstitialEventsGlobal;
        interstitials.AvailabilityEvent += logInterstitialAvailability;
        interstitials.OpenEvent += logInterstitialOpen;
        interstitials.ShownEvent += logInterstitialShownSuccess;
        interstitials.ShownFailEvent += logInterstitialShownFailed;

        var videos = AdsManagerBase.RewardVideoEventsGlobal;
        videos.AvailabilityEvent += logRewardVideoAvailability;
        videos.OpenEvent += logRewardVideoOpen;
        videos.SuccessEvent += logRewardVideoShownSuccess;
        videos.FailEvent += logRewardVideoShownFailed;
        videos.CloseEvent += logRewardVideoClosed;

        RateUsPopUp.OnRateUsEvent += onRateUs;
    }
}
