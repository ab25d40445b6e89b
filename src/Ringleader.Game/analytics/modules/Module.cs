/*
 * Gives analytics modules a shared life cycle and one gate for sending. OnServiceAwake stores the
 * hub's name table and runs onServiceAwakeImpl, and OnServiceStart runs onServiceStartImpl. A
 * subclass calls finishInitialization from one of these hooks or from its SDK's callback, which
 * sets m_IsModuleInit. OnSendEvent forwards without a check, so an override of onSendEventImpl has
 * to ask canSendEvent itself.
 */
namespace Ringleader;

/// <summary>The link to one analytics service. It wakes once, starts once, and decides for itself whether it can send.</summary>
public abstract class Module : ModuleBase
{
    protected const string k_PluginsFolder = "/_VelmoraSDK_Slim/Scripts/Managers/Analytics/Runtime/_3rd_Party";

    private const string k_AlreadyInitialized = "Data is already initialized. Can't do it twice.";

    internal ePartners m_Partner = ePartners.Ostrel;

    /// <summary>The service's SDK is ready. Its answer may set this from any thread.</summary>
    protected volatile bool m_IsModuleInit;

    /// <summary>
    /// Stays false when a start is refused because the module is disabled, so a start after
    /// enabling still works.
    /// </summary>
    private bool m_IsAppLaunchCalled;

    public bool IsModuleEnabled { get; set; } = true;
    public bool ModuleEnabled => IsModuleEnabled;
    public virtual bool PartnerCanBeManuallySet => true;
    public abstract eAnalyticsServices Service { get; }

    public bool NoFoldersFoundError => isDisabledWith(eDirectoriesSearchResult.NoFolderFound);
    public bool m_SomeFoldersFoundWarning => isDisabledWith(eDirectoriesSearchResult.SomeFoldersFound);

    internal Module_Config m_ModuleConfig { get; } = new();
    internal DisabledEvents m_DisabledEvents => m_ModuleConfig.m_DisabledEvents;
    internal bool showEditablePartner => PartnerCanBeManuallySet;
    internal bool showNonEditablePartner => !PartnerCanBeManuallySet;

    protected abstract string m_ServiceDefineDirective { get; }
    protected abstract string[] m_PluginDataPaths { get; }
    protected bool m_IsInitCalled { get; private set; }
    /// <summary>
    /// Being ready is not enough: the module must also have been woken, because waking supplies the
    /// name table that conversion needs.
    /// </summary>
    protected bool m_IsWorking => IsModuleEnabled && m_IsModuleInit && m_IsInitCalled;
    protected ePartners m_PartnerGet => m_Partner;
    protected EventsSO m_EventsConsts => m_ModuleConfig.EventsConsts;

    public void OnServiceAwake(InitializationDataBase i_InitializationData)
    {
        // A second wake is logged and changes nothing, so the first table and SDK setup stay in
        // force.
        if (m_IsInitCalled)
        {
            logError(k_AlreadyInitialized);
        }
        else if (IsModuleEnabled && !m_IsModuleInit)
        {
            // The flag and the name table are set before the hook runs, because an SDK may answer
            // inside the hook and the module must be able to send from then on.
            m_IsInitCalled = true;
            m_ModuleConfig.EventsConsts = i_InitializationData.i_Events;
            onServiceAwakeImpl(i_InitializationData);
        }
    }

    public void OnServiceStart()
    {
        if (m_IsAppLaunchCalled)
        {
            logError(k_AlreadyInitialized);
        }
        else if (IsModuleEnabled)
        {
            // Set before the hook, so a start whose hook throws still counts as done and is not
            // repeated.
            m_IsAppLaunchCalled = true;
            onServiceStartImpl();
        }
    }

    public void Validate() { }

    public virtual void OnServiceEnable() { }

    public virtual void OnServiceDisable() { }

    public virtual void OnServiceApplicationPause(bool i_PauseStatus) { }

    public virtual void OnSendEvent(string i_EventName, DynamicDataBase i_DynamicData, GADataContainer? i_GaDataContainer,
        List<EventNameObjectPair> i_Details) => onSendEventImpl(i_EventName, i_DynamicData, i_GaDataContainer, i_Details);

    /// <summary>
    /// Takes the internal name, so ask before ConvertEventData replaces it with the service's name.
    /// </summary>
    internal bool canSendEvent(string i_EventName) => m_IsWorking && !m_DisabledEvents.Contains(i_EventName);

    internal void logPluginFolders()
    {
        foreach (var path in m_PluginDataPaths)
            logError($"Plugin Folder Path - {path}");
    }

    /// <summary>
    /// Compares i_Value with the details' original names, not with their values. An empty list
    /// gives false.
    /// </summary>
    protected static bool findDetailValue(string i_Value, List<EventNameObjectPair> i_List) =>
        i_List.Exists(pair => pair.OriginalName == i_Value);

    protected static void logError(string i_Message) => World.Current.Errors.Note(i_Message);

    protected virtual void onServiceAwakeImpl(InitializationDataBase i_InitializationData) { }

    protected virtual void onServiceStartImpl() { }

    /// <summary>A module that only starts an attribution SDK sends nothing.</summary>
    protected virtual void onSendEventImpl(string i_EventName, DynamicDataBase i_DynamicData, GADataContainer? i_GaDataContainer,
        List<EventNameObjectPair> i_Details)
    {
    }

    protected virtual void onInitialized() { }

    /// <summary>
    /// Sets the readiness flag first, so an onInitialized override already sees the result. The
    /// hook and the debug call also run when i_IsReady is false.
    /// </summary>
    protected void finishInitialization(bool i_IsReady, params ReadOnlySpan<(string, object?)> i_DebugDetails)
    {
        m_IsModuleInit = i_IsReady;
        onInitialized();
        ModuleUtils.DebugModuleInitialization(Service, ModuleUtils.TupleToStringObjectPair(i_DebugDetails));
    }

    /// <summary>
    /// The folder search runs only for a disabled module, so an enabled one gives false for either
    /// search result.
    /// </summary>
    private bool isDisabledWith(eDirectoriesSearchResult i_Folders) =>
        !IsModuleEnabled && DirectoryUtils.DirectoriesExist(m_PluginDataPaths) == i_Folders;
}
