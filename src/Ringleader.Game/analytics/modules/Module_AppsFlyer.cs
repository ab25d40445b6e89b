/*
 * Starts the AppsFlyer SDK in the start hook, not on waking, and registers itself as the receiver
 * of attribution answers. Success answers pass through logData, which logs and parses them, while
 * failures are just logged.
 */
namespace Ringleader;

/// <summary>Starts an attribution SDK and logs its answers. It sends none of the game's events.</summary>
public sealed class Module_AppsFlyer : Module, IAttributionReceiver
{
    public Module_AppsFlyerConfig AppsFlyerConfig { get; init; } = new();

    public override eAnalyticsServices Service => eAnalyticsServices.AppsFlyer;

    protected override string m_ServiceDefineDirective => AnalyticsDirectives.k_ENABLE_APPSFLYER_DIRECTIVE;

    protected override string[] m_PluginDataPaths => [$"{k_PluginsFolder}/AppsFlyer/Plugin/AppsFlyer"];

    private static IAppsFlyerSdk m_Sdk => World.Current.Services.Get<IAppsFlyerSdk>();

    public void onConversionDataSuccess(string conversionData) => logData("didReceiveConversionData", conversionData);

    public void onConversionDataFail(string i_Error) => m_Sdk.LogLine("didReceiveConversionDataWithError", i_Error);

    public void onAppOpenAttribution(string i_AttributionData) => logData(nameof(onAppOpenAttribution), i_AttributionData);

    public void onAppOpenAttributionFailure(string i_Error) => m_Sdk.LogLine(nameof(onAppOpenAttributionFailure), i_Error);

    protected override void onServiceStartImpl()
    {
        // A module that is already ready must not initialize the SDK a second time.
        if (m_IsModuleInit)
            return;

        // A missing key is logged and leaves the module not ready.
        if (string.IsNullOrEmpty(AppsFlyerConfig.ID))
            logError("Can't initialize AppsFlyer because ID is Empty or Null");
        else
            initAppsFlyer(AppsFlyerConfig);
    }

    /// <summary>
    /// Shared by both success answers, which carry data to parse as well as a line to log.
    /// </summary>
    private static void logData(string i_Method, string i_Data)
    {
        m_Sdk.LogLine(i_Method, i_Data);
        m_Sdk.ParseCallback(i_Data);
    }

    private void initAppsFlyer(Module_AppsFlyerConfig i_Config)
    {
        m_Sdk.SetDebugLogging(false);
        // The receiver is handed over before Start, so it is in place when answers begin to
        // arrive.
        m_Sdk.Initialize(i_Config.ID, i_Config.StoreID, this);
        m_Sdk.Start();
        // Readiness follows directly from Start returning; it does not wait for an attribution
        // answer.
        finishInitialization(true,
            ("ID", i_Config.ID), ("StoreID", i_Config.StoreID), ("AppleID", i_Config.AppStoreId), ("AndroidID", i_Config.GooglePlayId));
    }
}
