namespace Ringleader.Playtest;

internal static class Saves
{
    /// <summary>The save of a player who has given consent and reached a level, and has bought nothing.</summary>
    public static Preferences AtLevel(int level)
    {
        var save = new Preferences();
        save.SetInt(UserConsentManager.StoredConsentKey, 1);
        save.SetInt(nameof(StorageManager.HighScoreLevel), level);

        // Without the marker, the first start would delete any remote values that are added to this save.
        save.SetString(nameof(FirebaseRemoteConfig.FlushDeviceConfig), new FirebaseRemoteConfig().FlushDeviceConfig);
        return save;
    }

    public static Preferences WithBanner(int level)
    {
        var save = AtLevel(level);
        save.SetInt(nameof(FirebaseRemoteConfig.IsBannerEnabled), 1);
        return save;
    }
}
