/*
 * Holds the options and custom dimension values that Module_GameAnalytics copies into the SDK's
 * settings on waking, and reads the registered game names back from those settings.
 */
namespace Ringleader;

public sealed class Module_GameAnalyticsConfig
{
    public bool SubmitFPS { get; set; } = true;

    public List<string> CustomDimensions01 { get; set; } =
    [
        "ConfigVersion_0.1", "ConfigVersion_0.1.0", "ConfigVersion_0.2", "ConfigVersion_0.2.0", "ConfigVersion_0.3", "ConfigVersion_0.3.0",
    ];

    public List<string> CustomDimensions02 { get; set; } =
        ["LevelComplete_1", "LevelComplete_2", "LevelComplete_3", "LevelComplete_4", "LevelComplete_5", "LevelComplete_10"];

    public List<string> CustomDimensions03 { get; set; } = [];

    /// <summary>
    /// Looked up in the SDK's settings on each read, so the SDK must already be registered as a
    /// service.
    /// </summary>
    internal static string GAIOSName => World.Current.Services.Get<IGameAnalyticsSdk>().Settings.IOSName;
    internal static string GAAndroidName => World.Current.Services.Get<IGameAnalyticsSdk>().Settings.AndroidName;
}
