/*
 * Holds the settings that decide whether and how ads run. The switches, the minimum level and the
 * cooldowns keep no copy here: each getter and setter goes to the shared
 * AdsManagerBase.RemoteValues, so a change through one instance shows in all. The dummy-ads flag
 * and the placement table belong to the instance. Changes of the flag made through the Set and
 * Toggle methods are announced through a static event.
 */
namespace VelmoraSDKSlim;

/// <summary>The configuration's ads section: the simulated-ads flag, the placement names, and handles on the remote values.</summary>
public sealed class AdsMediation
{
    internal bool m_UseDummyAdsOnDevice;
    internal RewardVideoPlacementID m_PlacementIDPair = new();

    /// <summary>
    /// The event is static, so its handlers would otherwise stay subscribed after the world they
    /// belong to.
    /// </summary>
    static AdsMediation() => Statics.ResetWithWorld(() => OnUseDummyAdsOnDeviceFromTestSuiteChangeEvent = null);

    public delegate void UseDummyAdsOnDeviceFromTestSuiteChange(bool i_IsDummyAds);

    public static event UseDummyAdsOnDeviceFromTestSuiteChange? OnUseDummyAdsOnDeviceFromTestSuiteChangeEvent;

    /// <summary>
    /// The stored flag alone is not enough: on a host that is not a development one this is false
    /// even when the flag is set.
    /// </summary>
    public bool UseDummyAdsOnDevice => m_UseDummyAdsOnDevice && World.Current.Host.IsDevelopment;

    public bool IsAdsEnabled
    {
        get => m_Remote.IsAdsEnabled.Value;
        set => m_Remote.IsAdsEnabled.SetToDefaultValue(value, true);
    }

    public bool IsBannerEnabled
    {
        get => m_Remote.IsBannerEnabled.Value;
        set => m_Remote.IsBannerEnabled.SetToDefaultValue(value, true);
    }

    public bool IsInterstitialEnabled
    {
        get => m_Remote.IsInterstitialEnabled.Value;
        set => m_Remote.IsInterstitialEnabled.SetToDefaultValue(value, true);
    }

    public bool IsRewardVideosEnabled
    {
        get => m_Remote.IsRewardVideosEnabled.Value;
        set => m_Remote.IsRewardVideosEnabled.SetToDefaultValue(value, true);
    }

    public int InterstitialMinLevel
    {
        get => m_Remote.InterstitialMinLevel.Value;
        set => m_Remote.InterstitialMinLevel.SetToDefaultValue(value, true);
    }

    public int RewardVideoCoolDown
    {
        get => m_Remote.RewardVideoCoolDown.Value;
        set => m_Remote.RewardVideoCoolDown.SetToDefaultValue(value, true);
    }

    public int InterstitialCoolDown
    {
        get => m_Remote.InterstitialCoolDown.Value;
        set => m_Remote.InterstitialCoolDown.SetToDefaultValue(value, true);
    }

    /// <summary>
    /// Looked up on each access, so RemoteValues must be there before any property that uses it is
    /// read or set.
    /// </summary>
    private static FirebaseRemoteConfig m_Remote => AdsManagerBase.RemoteValues;

    public void SetForceUseDummyAdsOnDevice(bool i_Value)
    {
        m_UseDummyAdsOnDevice = i_Value;
        // Listeners get the raw flag, not UseDummyAdsOnDevice, and are called even when the value
        // has not changed.
        OnUseDummyAdsOnDeviceFromTestSuiteChangeEvent?.Invoke(i_Value);
    }

    public void ToggleForceUseDummyAdsOnDevice() => SetForceUseDummyAdsOnDevice(!m_UseDummyAdsOnDevice);

    public string GetPlacement_RV(eRewardVideoPlacements i_PlacementId)
    {
        // A configured name wins. Otherwise the enum member's own name is used and stored, so the
        // table grows by one entry on the first request for that placement.
        if (!m_PlacementIDPair.TryGetValue(i_PlacementId, out var placement))
            m_PlacementIDPair[i_PlacementId] = placement = i_PlacementId.ToString();

        return placement;
    }
}
