namespace VelmoraSDKSlim;

/// <summary>The SDK's settings. The running game reads the culture, the store id, the ad keys and the rate-us section.</summary>
public sealed class GameSettings : SingletonAsset<GameSettings>
{
    public GeneralEditor General = new();
    public ScreenshotsEditor Screenshots = new();
    public AdsMediationEditor AdsMediation = new();
    public RemoteSettingsEditor RemoteSettings = new();
    public AnalyticsEditor Analytics = new();
    public RateUsEditor RateUs = new();
    public ShortcutsEditor Shortcuts = new();
    public SyncEditor Sync = new();
    public VersionsDiffEditor VersionsDiff = new();

    public void OnFocus() { }
}
