namespace VelmoraSDKSlim;

// The one account of what the game stores. A key that is written anywhere but through the storage manager's properties or
// the remote settings is named here.
public abstract partial class StorageManagerBase
{
    /// <summary>
    /// The kind of value under each key that the game writes: a save that holds another kind under one of them, or a record
    /// that the game cannot read, is damaged there. The creation step stores the launch count and the id before anything
    /// else, so a save without them is damaged.
    /// </summary>
    public static readonly SaveShape k_SaveShape = new()
    {
        Keys = storedKeys().ToDictionary(),
        Families = new Dictionary<string, StoredKind>
        {
            [ItemData.k_UnlockedKeyStart] = StoredKind.Whole,
            [ItemData.k_WatchedAdsKeyStart] = StoredKind.Count,
        },
        Records = new Dictionary<string, Func<string, bool>>
        {
            // Text that does not parse, or that lacks a member that the game writes, would pass for no record or for a new
            // one, and the record be lost.
            [SaveKeys.PlayerProgress] = Json.IsWhole<PlayerProgress>,
            [nameof(OnGameClosedLevelData)] = i_Text => i_Text == "" || Json.IsWhole<LevelData>(i_Text),
        },
        InEverySave = [nameof(GameLaunchCount), nameof(InstallationID)],

        // What a damaged save is told by. The counters, the ids, the remote settings, the theme, the tutorials and the prompts
        // are nothing that the player would miss.
        Things =
        [
            new("coins") { Keys = [keyOf(eCollectableType.Coin), nameof(CoinsAmount)] },
            new("level") { Keys = [nameof(HighScoreLevel), nameof(StorageManager.CurrentBossNumber)] },
            new("upgrades") { Keys = [nameof(StorageManager.InitialLayersUpgradeLevel), nameof(StorageManager.IncomeUpgradeLevel)] },
            new("guns") { Keys = [SaveKeys.PlayerProgress] },
            new("skins") { Keys = [.. selectionKeys()], Families = [ItemData.k_UnlockedKeyStart, ItemData.k_WatchedAdsKeyStart] },
            new("settings")
            {
                Keys =
                [
                    nameof(IsSFXMuted), nameof(IsMusicMuted), nameof(IsVibrationOn), nameof(IsGDPRConsentGiven),
                    UserConsentManager.StoredConsentKey,
                ],
            },
        ],
    };

    private static IEnumerable<(string, StoredKind)> storedKeys()
    {
        // Every other property of the storage manager's own that can be set is stored under its name.
        string[] forTheRunOnly = [nameof(CurrentLevel), nameof(CurrentScore), nameof(GameOverSessionAttempts), nameof(GameWonSessionAttempts)];
        foreach (var property in typeof(StorageManager).GetProperties())
        {
            if (property.DeclaringType!.IsAssignableTo(typeof(StorageManagerBase)) && property.SetMethod is { IsPublic: true }
                && !forTheRunOnly.Contains(property.Name))
                yield return (property.Name, kindOf(property.PropertyType, property.Name));
        }

        foreach (var collectable in Enum.GetValues<eCollectableType>())
            yield return (keyOf(collectable), StoredKind.Count);

        var remote = new FirebaseRemoteConfig();
        foreach (var field in typeof(FirebaseRemoteConfig).GetFields())
        {
            if (field.GetValue(remote) is FirebaseRemoteConfigBase.FirebaseValue { Kind: { } kind } setting)
                yield return (setting.Key, kind);
        }

        yield return (nameof(FirebaseRemoteConfig.FlushDeviceConfig), StoredKind.Text);

        foreach (var key in selectionKeys())
            yield return (key, StoredKind.Whole);

        yield return (UserConsentManager.StoredConsentKey, StoredKind.Whole);
        yield return (nameof(RateUsPopUp.RateUsLevelsBlackList), StoredKind.Text);
        yield return (nameof(RateUsPopUp.IsAllowedToShow), StoredKind.Whole);
        yield return (SaveKeys.PlayerProgress, StoredKind.Text);
    }

    /// <summary>The skin that is worn, of each kind and of each rarity.</summary>
    private static IEnumerable<string> selectionKeys() =>
        Enum.GetValues<eItemType>().SelectMany(i_Type => Enum.GetValues<eItemRarity>()
            .Select(i_Rarity => ShopManager.SelectionKey(i_Type, i_Rarity)).Prepend(ShopManager.SelectionKey(i_Type)));

    /// <summary>Counts are stored as whole numbers from 0 up, flags as 0 or 1, records as their JSON.</summary>
    private static StoredKind kindOf(Type i_Type, string i_Property) => i_Type switch
    {
        _ when i_Type == typeof(int) => StoredKind.Count,
        _ when i_Type == typeof(bool) => StoredKind.Whole,
        _ when i_Type == typeof(float) => StoredKind.Real,
        _ when i_Type == typeof(string) || i_Type.IsClass => StoredKind.Text,
        _ => throw new InvalidOperationException($"Nothing says how {i_Property}, a {i_Type.Name}, is stored."),
    };
}
