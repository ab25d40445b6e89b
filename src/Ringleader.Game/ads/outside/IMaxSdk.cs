namespace Ringleader;

/// <summary>The ad network behind the mediation back-end. Its events may arrive on any thread.</summary>
public interface IMaxSdk
{
    event Action Initialized;

    IFullScreenAds Interstitials { get; }
    IFullScreenAds RewardedVideos { get; }
    IFullScreenAds RewardedInterstitials { get; }
    IDockedAds Banners { get; }
    IDockedAds MRecs { get; }

    /// <summary>The height of a banner as wide as the screen, in density-independent units.</summary>
    float AdaptiveBannerHeight { get; }

    /// <summary>Pixels to a density-independent unit.</summary>
    float ScreenDensity { get; }

    void SetSdkKey(string i_Key);
    void InitializeSdk();
    void SetHasUserConsent(bool i_HasConsent);
    void ShowMediationDebugger();
    AdSdkConfiguration GetConfiguration();
}
