/*
 * Keeps the application's culture, store ids, names and build options as plain values, and passes
 * a few of them on to Utils. The ads members are static because they hold nothing: they read
 * GameConfig and write through to it, so a change there shows here at once. CultureInfoManager
 * applies CultureName only while SetSpecificCulture is set.
 */
using System.Globalization;

namespace VelmoraSDKSlim;

/// <summary>The culture and the store ids, which the game reads, and what a phone build needs to know of the application.</summary>
public sealed class GeneralEditor
{
    public bool SetSpecificCulture = true;
    public string CultureName = "en-US";
    public string GooglePlayId = "";
    public string AppStoreId = "";

    public string BundleIdentifier = "";
    public bool SeparateBundles;
    public string BundleIdentifierAndroid = "";
    public string GameName = "";
    public string BuildVersion = "";
    public int BuildNumber;
    public Sprite? Icon;
    public Sprite? SplashImage;
    public bool UpdateSplash = true;
    public bool AutoSign = true;
    public bool EnforceQualitySettings = true;

    public static IEnumerable<string> CultureNames => CultureInfo.GetCultures(CultureTypes.AllCultures).Select(culture => culture.Name);

    public static bool IsAdsEnabled
    {
        get => m_Ads.IsAdsEnabled;
        set => m_Ads.IsAdsEnabled = value;
    }

    public static string AdsStatus =>
        $"Ads: {m_Ads.IsAdsEnabled} | Banner: {m_Ads.IsBannerEnabled} | Interstitial: {m_Ads.IsInterstitialEnabled} | "
        + $"RewardVideo: {m_Ads.IsRewardVideosEnabled} | DummyAds: {m_Ads.UseDummyAdsOnDevice}";

    /// <summary>
    /// Green when ads are on, red when off.
    /// </summary>
    public static Color AdsStatusColor => IsAdsEnabled ? new(0, 1, 0) : new(1, 0, 0);

    public static string SimulateDeviceStatus => SafeArea.CurrentSimulateDevice;

    private static AdsMediation m_Ads => GameConfig.Instance.AdsMediation;

    public void OpenAppStoreURL() => Utils.OpenUrlStore(GooglePlayId, AppStoreId);

    /// <summary>
    /// The Android identifier counts only when SeparateBundles is set; otherwise BundleIdentifier
    /// is written.
    /// </summary>
    public void WritePackageNameToManifest() =>
        Utils.UpdateAndroidManifestPackageName(SeparateBundles ? BundleIdentifierAndroid : BundleIdentifier);
}
