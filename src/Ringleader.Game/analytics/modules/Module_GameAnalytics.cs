/*
 * Configures and initializes the GameAnalytics SDK on waking and is ready as soon as that returns.
 * General events arrive through onSendEventImpl and leave as one design event for each entry of
 * their GADataContainer. Level starts, completions and failures come separately through IGameLoop
 * and leave through sendProgression. Both routes ask canSendEvent with the internal event name.
 */
using VelmoraSDKSlim.Analytics;
using static Ringleader.EventsNamesDefault;

namespace Ringleader;

/// <summary>Sends every event as design events, and the start and end of each level as a progression event.</summary>
public sealed class Module_GameAnalytics : Module, IGameLoop
{
    /// <summary>
    /// The limit set on waking, which LogGAException raises later.
    /// </summary>
    private const int k_MaxErrorEvents = 100;
    private const int k_ErrorEventsPerException = 5;

    public Module_GameAnalyticsConfig GameAnalyticsConfig { get; init; } = new();

    public override eAnalyticsServices Service => eAnalyticsServices.GameAnalytics;

    protected override string m_ServiceDefineDirective => AnalyticsDirectives.k_ENABLE_GAMEANALYTICS_DIRECTIVE;

    protected override string[] m_PluginDataPaths =>
    [
        $"{k_PluginsFolder}/GameAnalytics/Plugin/GameAnalytics",
        $"{k_PluginsFolder}/GameAnalytics/Plugin/Gizmos",
        "/Plugins/Android/gameanalytics-imei.jar",
        "/Plugins/Android/gameanalytics.aar",
        "/Plugins/Android/engine-binding.jar",
        "/Plugins/Android/GameAnalytics/gameanalytics-imei.jar",
        "/Plugins/Android/GameAnalytics/gameanalytics.aar",
        "/Plugins/Android/GameAnalytics/engine-binding.jar",
        "/Plugins/iOS/GameAnalytics.h",
        "/Plugins/iOS/EngineBinding.m",
        "/Plugins/iOS/libGameAnalytics.a",
    ];

    private static IGameAnalyticsSdk m_Sdk => World.Current.Services.Get<IGameAnalyticsSdk>();

    public void OnLevelLoaded(GameLoopEventsData i_Data, DynamicDataBase i_DynamicData) { }

    public void OnLevelStarted(GameLoopEventsData i_Data, DynamicDataBase i_DynamicData) =>
        sendProgression(k_Name_Level_Start, eProgressionStatus.Start, i_Data);

    public void OnLevelCompleted(GameLoopEventsData i_Data, DynamicDataBase i_DynamicData) =>
        sendProgression(k_Name_Level_Completed, eProgressionStatus.Complete, i_Data);

    public void OnLevelFailed(GameLoopEventsData i_Data, DynamicDataBase i_DynamicData) =>
        sendProgression(k_Name_Level_Failed, eProgressionStatus.Fail, i_Data);

    public void OnLevelContinued(GameLoopEventsData i_Data, DynamicDataBase i_DynamicData) { }

    public void LogGAException(string i_FunctionName, string i_ExMessage, string i_StackTrace)
    {
        if (!m_IsWorking)
            return;

        // Raises the SDK's limit before logging, so exceptions reported here make room for
        // themselves. From 100, two calls lead to 110.
        m_Sdk.Settings.MaxErrorEvents += k_ErrorEventsPerException;
        m_Sdk.LogException($"{i_FunctionName} Error: {i_ExMessage}", i_StackTrace);
    }

    protected override void onServiceAwakeImpl(InitializationDataBase i_InitializationData)
    {
        // The settings are filled in before Initialize, so the SDK starts with them.
        var settings = m_Sdk.Settings;
        settings.CustomDimensions01 = GameAnalyticsConfig.CustomDimensions01;
        settings.CustomDimensions02 = GameAnalyticsConfig.CustomDimensions02;
        settings.CustomDimensions03 = GameAnalyticsConfig.CustomDimensions03;
        settings.UseApplicationBuildNumber = settings.SubmitErrors = true;
        // One switch controls both the average and the critical frame rate reports.
        settings.SubmitAverageFps = settings.SubmitCriticalFps = GameAnalyticsConfig.SubmitFPS;
        settings.LogInfoInBuilds = settings.LogInfoInEditor = false;
        settings.MaxErrorEvents = k_MaxErrorEvents;
        m_Sdk.Initialize();
        finishInitialization(true, ("iOS", Module_GameAnalyticsConfig.GAIOSName), ("Android", Module_GameAnalyticsConfig.GAAndroidName));
    }

    protected override void onSendEventImpl(string i_EventName, DynamicDataBase i_DynamicData, GADataContainer? i_GaDataContainer,
        List<EventNameObjectPair> i_Details)
    {
        // An event without a GADataContainer has no design entries, so nothing is sent for it.
        if (!canSendEvent(i_EventName) || i_GaDataContainer == null)
            return;

        // The container's entries and the details are converted separately, and both must be done
        // before the loop reads them.
        i_GaDataContainer.ConvertEventData(m_EventsConsts, m_PartnerGet);
        ModuleUtils.ConvertEventData(ref i_EventName, i_Details, m_EventsConsts, Service, m_PartnerGet);
        // Built once and shared by all entries of this event. The GA flag turns values such as
        // bools into text.
        var customFields = ModuleUtils.StringObjectPairToDictionaryStringObject(i_Details, i_FromGA: true);
        foreach (var entry in i_GaDataContainer.Entries)
        {
            // An event without details passes null instead of an empty dictionary.
            m_Sdk.SendDesignEvent(entry.Category, entry.Value, customFields.Count > 0 ? customFields : null);
            ModuleUtils.DebugAnalyticsEvent(Service, entry.Category, i_Details);
        }
    }

    /// <summary>
    /// The event name serves just to check whether the event is disabled; the SDK gets the status
    /// and the level. The number is padded to two digits, so 7 becomes "07" and 123 stays "123".
    /// </summary>
    private void sendProgression(string i_EventName, eProgressionStatus i_Status, GameLoopEventsData i_Data)
    {
        if (canSendEvent(i_EventName))
            m_Sdk.SendProgressionEvent(i_Status, i_Data.LevelNumber.ToString("00"));
    }
}
