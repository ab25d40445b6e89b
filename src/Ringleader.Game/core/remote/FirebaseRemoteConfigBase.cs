/*
 * Pairs each setting's key with a default and keeps a table of current values by key in
 * ConfigDefaults. Setup fills that table through SetDefaults, then compares the stored flush
 * marker with FlushDeviceConfig. If they differ, it saves the new marker, deletes the stored entry
 * of each key in the table and fills the table again. Setup has to run before ConfigDefaults holds
 * anything.
 */
namespace VelmoraSDKSlim;

/// <summary>The settings that can change without a new build. Each is read from the stored preferences at every use.</summary>
public abstract partial class FirebaseRemoteConfigBase
{
    public int FetchTimeSpanHours = 6;

    /// <summary>A build that changes this marker drops every stored value once, at its first launch.</summary>
    public string FlushDeviceConfig = "1";

    public FirebaseStringValue ConfigVersion = new(nameof(ConfigVersion), "0.1");
    public FirebaseIntValue MaxContinueAmount = new(nameof(MaxContinueAmount), 1);
    public FirebaseStringValue ABTestVersion = new(nameof(ABTestVersion), "");
    public FirebaseBoolValue IsAdsEnabled = new(nameof(IsAdsEnabled), true);
    public FirebaseBoolValue IsBannerEnabled = new(nameof(IsBannerEnabled), false);
    public FirebaseBoolValue IsInterstitialEnabled = new(nameof(IsInterstitialEnabled), false);
    public FirebaseBoolValue IsRewardVideosEnabled = new(nameof(IsRewardVideosEnabled), true);
    public FirebaseBoolValue InterstitalSessionStartEnabled = new(nameof(InterstitalSessionStartEnabled), false);
    public FirebaseIntValue InterstitialLevelCompleteCounter = new(nameof(InterstitialLevelCompleteCounter), 0);
    public FirebaseIntValue InterstitialLevelFailedCounter = new(nameof(InterstitialLevelFailedCounter), 0);
    public FirebaseIntValue InterstitialMinLevel = new(nameof(InterstitialMinLevel), 0);
    public FirebaseIntValue RewardVideoCoolDown = new(nameof(RewardVideoCoolDown), 0);
    public FirebaseIntValue InterstitialCoolDown = new(nameof(InterstitialCoolDown), 0);
    public FirebaseBoolValue IsTestSuiteEnabled = new(nameof(IsTestSuiteEnabled), false);
    public FirebaseBoolValue IsRateUsEnabled = new(nameof(IsRateUsEnabled), true);

    public OrderedDictionary<string, object?> ConfigDefaults = [];

    /// <summary>
    /// True when at least one cool-down is above zero. It is not the opposite of the next property:
    /// cool-downs of 30 and 0 make both true.
    /// </summary>
    public bool IsInterstitialTimeBased => RewardVideoCoolDown.Value > 0 || InterstitialCoolDown.Value > 0;

    public bool IsInterstitialOrRewardVideoDisabled => RewardVideoCoolDown.Value <= 0 || InterstitialCoolDown.Value <= 0;

    public virtual void Setup()
    {
        SetDefaults();
        var store = Preferences.Current;
        // A device without a marker reads "-1", which differs from "1", so a first launch takes
        // the flush path too.
        if (store.GetString(nameof(FlushDeviceConfig), "-1") == FlushDeviceConfig)
            return;

        store.SetString(nameof(FlushDeviceConfig), FlushDeviceConfig);
        foreach (var key in ConfigDefaults.Keys)
            store.DeleteKey(key);

        // The first pass copied values that were still stored. They are gone now, so the table is
        // rebuilt to hold the defaults.
        ConfigDefaults.Clear();
        SetDefaults();
    }

    /// <summary>
    /// Setup calls this twice when it flushes, so an override must bear repeating. The keys it puts
    /// in ConfigDefaults are also the ones whose stored values get deleted.
    /// </summary>
    public virtual void SetDefaults()
    {
        addDefault(ConfigVersion);
        addDefault(MaxContinueAmount);
        addDefault(ABTestVersion);
        addDefault(IsAdsEnabled);
        addDefault(IsBannerEnabled);
        addDefault(IsInterstitialEnabled);
        addDefault(InterstitalSessionStartEnabled);
        addDefault(InterstitialLevelCompleteCounter);
        addDefault(InterstitialLevelFailedCounter);
        addDefault(InterstitialMinLevel);
        addDefault(IsRewardVideosEnabled);
        addDefault(RewardVideoCoolDown);
        addDefault(InterstitialCoolDown);
        addDefault(IsTestSuiteEnabled);
        addDefault(IsRateUsEnabled);
    }

    public virtual void OnFirebaseInitialized() { }

    public virtual void RefrectPropertiesSafe() { }

    public void SetProductionMode() => FetchTimeSpanHours = 6;

    public void SetTestMode() => FetchTimeSpanHours = 0;

    /// <summary>
    /// Takes the flush marker along with the settings, so the next Setup flushes again.
    /// </summary>
    public void ClearStoredPreferences() => Preferences.Current.DeleteAll();

    /// <summary>
    /// Copies the value as it is now; later changes to the setting do not reach the table. A
    /// repeated key overwrites its entry.
    /// </summary>
    private void addDefault<T>(FirebaseGenericValueType<T> i_Setting) => ConfigDefaults[i_Setting.Key] = i_Setting.Value;
}
