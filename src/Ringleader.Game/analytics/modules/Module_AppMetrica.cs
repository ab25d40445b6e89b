/*
 * Activates the AppMetrica SDK on waking, then asks for a device id, and the answer decides
 * whether the module becomes ready. Events run as routines, so those sent while the answer is
 * pending can wait for it in eventOnQueue. The answer may come on another thread, and
 * m_IsAwaitingDeviceId carries the news back to the waiting routines. Pausing and fault reporting
 * also depend on readiness.
 */
namespace Ringleader;

/// <summary>Reports every event with its details. Its SDK is ready only some time after waking, and events wait for that.</summary>
public sealed class Module_AppMetrica : Module
{
    /// <summary>
    /// Volatile because the SDK's answer may clear it on another thread while routines poll it.
    /// </summary>
    private volatile bool m_IsAwaitingDeviceId;
    private bool m_CurrentPauseStatus;

    public static IAppMetricaSdk AppMetrica => World.Current.Services.Get<IAppMetricaSdk>();

    public Module_AppMetricaConfig AppMetricaConfig { get; init; } = new();

    public override eAnalyticsServices Service => eAnalyticsServices.AppMetrica;

    protected override string m_ServiceDefineDirective => AnalyticsDirectives.k_ENABLE_APPMETRICA_DIRECTIVE;

    protected override string[] m_PluginDataPaths => [$"{k_PluginsFolder}/AppMetrica/Plugin/AppMetrica"];

    private bool m_ReportsExceptions => m_IsModuleInit && AppMetricaConfig.ExceptionsReporting;

    public override void OnServiceEnable()
    {
        if (m_ReportsExceptions)
            World.Current.Errors.FaultReported += handleLog;
    }

    public override void OnServiceDisable()
    {
        if (m_ReportsExceptions)
            World.Current.Errors.FaultReported -= handleLog;
    }

    public override void OnServiceApplicationPause(bool i_PauseStatus)
    {
        // Drops repeated statuses, so two pauses in a row pause the session once. A status that
        // comes before readiness is not remembered.
        if (!m_IsModuleInit || i_PauseStatus == m_CurrentPauseStatus)
            return;

        m_CurrentPauseStatus = i_PauseStatus;
        if (i_PauseStatus)
            AppMetrica.PauseSession();
        else
            AppMetrica.ResumeSession();
    }

    protected override void onServiceAwakeImpl(InitializationDataBase i_InitializationData)
    {
        // Without a key nothing is activated or awaited, so events end at canSendEvent.
        if (string.IsNullOrEmpty(AppMetricaConfig.ID))
            return;

        try
        {
            setupAppMetrica(AppMetricaConfig);
        }
        catch (Exception exception)
        {
            // Returning here leaves m_IsAwaitingDeviceId false, so after a failed activation
            // events are dropped at once and do not wait for an answer that was never requested.
            logError($"Couldn't setup Appmetrica.\n Exception - {exception}");
            return;
        }

        // Must precede the request: an answer given at once would clear the flag first, and
        // setting it afterwards would leave events waiting for good.
        m_IsAwaitingDeviceId = true;
        AppMetrica.RequestDeviceId(answer =>
        {
            if (answer.Error == null)
                finishInitialization(true, ("ID", AppMetricaConfig.ID));

            // Cleared after finishInitialization, so released events find the module ready. It is
            // cleared on an error too, which lets the waiting events end at canSendEvent.
            m_IsAwaitingDeviceId = false;
        });
    }

    protected override void onServiceStartImpl()
    {
        if (m_IsModuleInit)
            AppMetrica.ResumeSession();
    }

    protected override void onSendEventImpl(string i_EventName, DynamicDataBase i_DynamicData, GADataContainer? i_GaDataContainer,
        List<EventNameObjectPair> i_Details) => StartRoutine(eventOnQueue(i_EventName, i_Details));

    /// <summary>
    /// The arguments are positional and four of them are adjacent bools, so their order must follow
    /// AppMetricaActivation exactly; the compiler would not notice a swap.
    /// </summary>
    private static void setupAppMetrica(Module_AppMetricaConfig i_Config) =>
        AppMetrica.Activate(new(i_Config.ID, i_Config.SessionTimeoutSec,
        i_Config.Logs, i_Config.HandleFirstActivationAsUpdate, i_Config.StatisticsSending, i_Config.RevenueTrackingEnabled));

    private static void handleLog(Exception i_Exception) => AppMetrica.ReportLoggedError(i_Exception.Message, i_Exception.StackTrace ?? "");

    private IEnumerator<Wait> eventOnQueue(string i_EventName, List<EventNameObjectPair> i_Details)
    {
        // Waits only for an event that could still be sent. A disabled module or event skips the
        // copying and ends at the check below.
        if (m_IsAwaitingDeviceId && IsModuleEnabled && !m_DisabledEvents.Contains(i_EventName))
        {
            // The wait may outlast the lease of the pooled records.
            var copy = i_Details.Select(pair => (pair.OriginalName, pair.OriginalValue)).ToArray();
            yield return Wait.Until(() => !m_IsAwaitingDeviceId);
            // The copy holds original names and values, so the new pairs go through the same
            // conversion below as details that never waited.
            i_Details = ModuleUtils.TupleToStringObjectPair(copy);
        }

        // Checked after the wait, because the answer may have been an error or the module may have
        // been disabled meanwhile.
        if (!canSendEvent(i_EventName))
            yield break;

        ModuleUtils.ConvertEventData(ref i_EventName, i_Details, m_EventsConsts, Service, m_PartnerGet);
        AppMetrica.ReportEvent(i_EventName, ModuleUtils.StringObjectPairToDictionaryStringObject(i_Details, i_FromGA: false));
        // Asks the SDK to send its buffer after each event, not in batches.
        AppMetrica.SendBufferedEvents();
        ModuleUtils.DebugAnalyticsEvent(Service, i_EventName, i_Details);
    }
}
