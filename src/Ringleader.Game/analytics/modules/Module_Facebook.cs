/*
 * Logs app activations with the Facebook SDK. On waking it either logs at once, if the SDK is
 * already initialized, or starts initialization and leaves the rest to onSdkAnswered. OnAppPause
 * adds an activation on a resume while the module is working.
 */
using VelmoraSDKSlim.Analytics;

namespace Ringleader;

/// <summary>Logs an activation at start and on every resume. It sends none of the game's events.</summary>
public sealed class Module_Facebook : Module, IAppLoop
{
    public Module_FacebookConfig FacebookConfig { get; init; } = new();

    public override eAnalyticsServices Service => eAnalyticsServices.Facebook;

    protected override string m_ServiceDefineDirective => AnalyticsDirectives.k_ENABLE_FACEBOOK_DIRECTIVE;

    protected override string[] m_PluginDataPaths =>
    [
        $"{k_PluginsFolder}/Facebook/Plugin/FacebookSDK",
        "/_Project_Specific_Folder/Resources/FacebookSDK",
        "/Plugins/Android/FacebookSDK-android-wrapper-7.19.2.aar",
        "/Plugins/Android/FacebookSDK-android-wrapper-8.1.0.aar",
        "/Plugins/Android/FacebookSDK-android-wrapper-8.1.1.aar",
    ];

    private static IFacebookSdk m_Sdk => World.Current.Services.Get<IFacebookSdk>();

    /// <summary>
    /// Joins at most the first two ids with a space. A single id comes back alone, and no ids give
    /// an empty string.
    /// </summary>
    public static string GetFacebookAppIds() => string.Join(' ', m_Sdk.AppIds.Take(2));

    public void OnAppPause(bool i_PauseStatus, DynamicDataBase i_DynamicData)
    {
        // A false status means the app is returning; going into the background logs nothing.
        if (m_IsWorking && !i_PauseStatus)
            m_Sdk.LogActivation();
    }

    protected override void onServiceAwakeImpl(InitializationDataBase i_InitializationData)
    {
        if (m_Sdk.IsInitialized)
            m_Sdk.LogActivation();
        else
            m_Sdk.Initialize(onSdkAnswered);
    }

    private void onSdkAnswered()
    {
        m_Sdk.LogActivation();
        // Readiness is read from the SDK, because its callback tells that initialization ended,
        // not that it succeeded.
        finishInitialization(m_Sdk.IsInitialized,
            ("Initialized", m_Sdk.IsInitialized), ("ID", FacebookConfig.ID), ("ID Notes", FacebookConfig.IDNotes));
    }
}
