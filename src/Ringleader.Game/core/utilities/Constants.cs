/*
 * Holds fixed names for the tools and builds their preference keys from the data folder, so
 * projects with different folders keep separate settings. The keys are worked out at each read and
 * follow the current world's host.
 */
namespace VelmoraSDKSlim;

/// <summary>Keys and folder names of the developers' tools.</summary>
public static class Constants
{
    public const string k_SDKFolderName = "_VelmoraSDK_Slim";
    public const string k_ProjectSpecificFolderName = "_Project_Specific_Folder";
    public const string k_AndroidManifestPath = "Assets/Plugins/Android/AndroidManifest.xml";
    public const string k_None = "None";

    public static string k_IsDebugLogsEditorPrefKey => key("_IsDebugLogs");
    public static string k_ScreenShotsEditorPrefKey => key("_SavePath");
    public static string k_BuildSaveEditorPrefKey => key("_BuildSavePath");
    public static string k_BuildAndroidEditorPrefKey => key("_BuildAndroidPath");
    public static string k_BuildIOSEditorPrefKey => key("_BuildIOSPath");
    public static string k_SignAPKEditorPrefKey => key("_SignAPK");
    public static string k_KeyStorePathEditorPrefKey => key("_KeyStorePath");

    /// <summary>
    /// Each read builds a new array, so a caller may change its copy without touching anyone
    /// else's.
    /// </summary>
    public static string[] EditorPrefKeys =>
    [
        k_IsDebugLogsEditorPrefKey, k_ScreenShotsEditorPrefKey, k_BuildSaveEditorPrefKey,
        k_BuildAndroidEditorPrefKey, k_BuildIOSEditorPrefKey, k_SignAPKEditorPrefKey,
    ];

    /// <summary>
    /// Joined without a separator: the folder "/data" and "_SignAPK" give "/data_SignAPK".
    /// </summary>
    private static string key(string i_Suffix) => World.Current.Host.DataFolder + i_Suffix;
}
