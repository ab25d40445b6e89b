/*
 * Holds the GameAnalytics SDK's options. Module_GameAnalytics writes most of them before it calls
 * Initialize, while the registered names can be set only when the object is created.
 */
namespace Ringleader;

public sealed class GameAnalyticsSettings
{
    public IReadOnlyList<string> CustomDimensions01 { get; set; } = [];
    public IReadOnlyList<string> CustomDimensions02 { get; set; } = [];
    public IReadOnlyList<string> CustomDimensions03 { get; set; } = [];
    public bool UseApplicationBuildNumber { get; set; }
    public bool SubmitErrors { get; set; }
    public bool SubmitAverageFps { get; set; }
    public bool SubmitCriticalFps { get; set; }
    public bool LogInfoInBuilds { get; set; }
    public bool LogInfoInEditor { get; set; }
    /// <summary>
    /// Also changes after initialization, since LogGAException raises it with each exception it
    /// logs.
    /// </summary>
    public int MaxErrorEvents { get; set; }

    /// <summary>The game's and the studio's name as they are registered for each platform.</summary>
    public string AndroidName { get; init; } = "";

    public string IOSName { get; init; } = "";
}
