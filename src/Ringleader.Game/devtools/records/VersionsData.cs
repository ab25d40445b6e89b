using System.Text.Json;

namespace Ringleader;

/// <summary>A list of the outside SDKs' versions, kept in a JSON file.</summary>
public sealed class VersionsData(bool i_IsSDK)
{
    private static readonly string[] s_KnownSdks =
    [
        "MaxSdk", "GameAnalytics", "AppMetrica", "IronSource", "Qerv",
        "Lumisk", "AppsFlyer", "LumiskAttribution", "Facebook", "LumiskTopon",
    ];

    public VersionsList VersionsList = new();
    internal string m_JsonFilePath = "";

    public string JsonFilePath => m_JsonFilePath;

    internal bool m_IsSDK => i_IsSDK;

    /// <summary>A missing or damaged file leaves the list as it was.</summary>
    public void LoadFromJson() =>
        ignoreFailure(() => VersionsList = Json.Read<VersionsList>(File.ReadAllText(m_JsonFilePath)) ?? VersionsList);

    public void SaveToJson() => ignoreFailure(() => File.WriteAllText(m_JsonFilePath, Json.Write(VersionsList, indented: true)));

    /// <summary>Takes the version that each known SDK declares, if that SDK is present.</summary>
    public void UpdateVersions()
    {
        foreach (var entry in VersionsList.Versions.Where(entry => s_KnownSdks.Contains(entry.Name)))
        {
            if (Utils.GetFieldValue(entry.Name, nameof(VersionInfo.Version))?.ToString() is { Length: > 0 } version)
                entry.Version = version;
        }
    }

    internal void onInspectorInit() => LoadFromJson();

    private static void ignoreFailure(Action i_FileWork)
    {
        try
        {
            i_FileWork();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or JsonException)
        {
            // The list is a convenience for developers; the game runs without it.
        }
    }
}
