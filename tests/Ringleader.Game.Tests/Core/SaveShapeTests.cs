/*
 * Tests how the preferences kept on disk are checked against StorageManagerBase.k_SaveShape and
 * repaired from the backup. Tests open a StoredPreferences on a temporary folder, boot a game on
 * it, and close both before opening the folder again, so each reopening reads what really reached
 * the disk. The damage tests first call SaveTwoLaunches, which leaves a sound main file and a
 * sound backup, and then spoil only the main file.
 */
using System.Text.Json.Nodes;

namespace Ringleader.Tests;

public sealed class SaveShapeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so cases share neither files nor
    /// reported errors.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly StringWriter _errors = new();

    private string MainFile => Path.Combine(_folder.Path, "preferences.json");

    /// <summary>
    /// Searches the folder at each call, so it shows the damaged files kept at that moment.
    /// </summary>
    private string[] DamagedFiles => Directory.GetFiles(_folder.Path, "*damaged*");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_value_that_the_game_stores_has_the_kind_that_its_key_is_known_by_and_loads_unchanged()
    {
        Dictionary<string, object> stored;
        using (var save = Open())
        {
            using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
            new Campaign(game, watchesVideos: true, TextWriter.Null).PlayTo(3);
            // The campaign alone leaves some keys unwritten; this adds them so that their kinds
            // are checked too.
            WriteEveryKeyOutsideACampaign();
            stored = save.Snapshot();
        }

        Assert.All(stored, pair =>
        {
            // A key that the game starts to store must also be known to k_SaveShape, or this fails
            // with the key's name.
            Assert.True(StorageManagerBase.k_SaveShape.KindOf(pair.Key) is not null, $"Nothing tells the kind of {pair.Key}.");
            Assert.True(StorageManagerBase.k_SaveShape.Fits(pair.Key, pair.Value), $"{pair.Key} holds {pair.Value}.");
        });
        // A sound save must come back equal, with nothing reported and no damaged copy set aside.
        using var again = Open();
        Assert.Equal(stored, again.Snapshot());
        Assert.Empty(_errors.ToString());
        Assert.Empty(DamagedFiles);
    }

    /// <summary>
    /// Each damage is JSON text for the value. For PlayerProgress and OnGameClosedLevelData, whose
    /// values are strings holding JSON themselves, it is mostly escaped twice. The cases include
    /// numbers beyond int, such as 1e308, negative amounts, records with missing parts or a name in
    /// the wrong case, and a lone surrogate, which is not valid text.
    /// </summary>
    [Theory]
    [InlineData("Coin", "\"565\"")]
    [InlineData("Coin", "565.5")]
    [InlineData("Coin", "1e308")]
    [InlineData("Coin", "99999999999999999999")]
    [InlineData("Coin", "-5")]
    [InlineData("HighScoreLevel", "\"5\"")]
    [InlineData("HighScoreLevel", "-3")]
    [InlineData("IncomeUpgradeLevel", "2.5")]
    [InlineData("IsUnlockedShop_Skin_Skin_Layers_2_2", "\"1\"")]
    [InlineData("WatchedAdsShop_Skin_Skin_Layers_2_2", "-1")]
    [InlineData("PlayerProgress", "7")]
    [InlineData("PlayerProgress", "\"{\"")]
    [InlineData("PlayerProgress", "\"{\\\"UpgradesData\\\":5}\"")]
    [InlineData("PlayerProgress", "\"{}\"")]
    [InlineData("PlayerProgress", "\"{\\\"weaponsdata\\\":5}\"")]
    [InlineData("PlayerProgress", "\"{\\\"UpgradesData\\\":{},\\\"WeaponsData\\\":{}}\"")]
    [InlineData("OnGameClosedLevelData", "\"[\"")]
    [InlineData("OnGameClosedLevelData", "\"{}\"")]
    [InlineData("OnGameClosedLevelData", "\"{\\\"m_LevelNumber\\\":\\\"5\\\"}\"")]
    [InlineData("OnGameClosedLevelData", "\"{\\\"m_LevelName\\\":\\\"\\\\ud800\\\"}\"")]
    public void A_value_of_another_kind_than_the_game_stores_is_damage_and_the_backup_keeps_it(string key, string damage)
    {
        SaveTwoLaunches();
        // Taken through a store rather than from the raw file, so it can be compared directly with
        // what the repaired store returns.
        Dictionary<string, object> good;
        using (var save = Open())
            good = save.Snapshot();
        // Only the main file is changed, with the store closed; the backup still has the good
        // value.
        var main = JsonNode.Parse(File.ReadAllText(MainFile))!.AsObject();
        main[key] = JsonNode.Parse(damage);
        File.WriteAllText(MainFile, main.ToJsonString());

        using (var save = Open())
        {
            // The game's first frame reports the closed level and clears it.
            Assert.Equal(good[key], save.Snapshot()[key]);
            using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
            var storage = StorageManager.Instance;
            var gun = PersistentProgress.Instance.PlayerProgress.WeaponsData.GetOrCreateNew(eGunType.Pistol);
            Assert.Equal((5, 300, 3, 3), (storage.CurrentLevel, storage.CoinsAmount, storage.IncomeUpgradeLevel, gun.UpgradesCount));
            // Changing the coins after the repair shows that the store still saves: 300 + 10 must
            // be there at the next opening.
            storage.AddCollectable(eCollectableType.Coin, 10);
        }

        using (var save = Open())
            Assert.Equal(310, save.GetInt("Coin"));
        // Still one file after two openings, so the repaired save was not judged damaged again.
        Assert.Single(DamagedFiles);
    }

    /// <summary>
    /// A damaged save is told by what the player has back, in the game's words, and never by the counters, the ids or the remote
    /// settings; a save cut in half has back what the last good save holds of the half that is gone.
    /// </summary>
    [Theory]
    [InlineData("Coin", "\"565\"", "Restored from the last good save, made at 07:46: your coins. The rest is as you left it.")]
    [InlineData("HighScoreLevel", "-3", "Restored from the last good save, made at 07:46: your level. The rest is as you left it.")]
    [InlineData("IncomeUpgradeLevel", "2.5", "Restored from the last good save, made at 07:46: your upgrades. The rest is as you left it.")]
    [InlineData("PlayerProgress", "7", "Restored from the last good save, made at 07:46: your guns. The rest is as you left it.")]
    [InlineData("WatchedAdsShop_Skin_Skin_Layers_2_2", "-1", "Restored from the last good save, made at 07:46: your skins. The rest is as you left it.")]
    [InlineData("cons", "\"yes\"", "Restored from the last good save, made at 07:46: your settings. The rest is as you left it.")]
    [InlineData("TotalVideosWatched", "\"many\"", "All that you have is as you left it.")]
    [InlineData("InstallationID", "5", "All that you have is as you left it.")]
    [InlineData("FlushDeviceConfig", "5", "All that you have is as you left it.")]
    [InlineData(null, "cut in half", "Restored from the last good save, made at 07:46: your guns, skins and settings. What else could be read is as you left it.")]
    public void A_damaged_save_names_what_is_back_as_the_player_knows_it(string? key, string damage, string told)
    {
        SaveTwoLaunches();
        // The message quotes the time of the backup file, so it is pinned to 07:46.
        File.SetLastWriteTime(Path.Combine(_folder.Path, "preferences.backup.json"), DateTime.Today.AddHours(7).AddMinutes(46));
        var saved = File.ReadAllText(MainFile);
        var main = JsonNode.Parse(saved)!.AsObject();
        if (key is not null)
            main[key] = JsonNode.Parse(damage);
        // Without a key, the first half of the text is written, which is no longer valid JSON, and
        // the damage argument serves only as a label. What that case reports as restored depends
        // on which keys lie in the lost half, so a new key or another order in the file can change
        // the expected words.
        File.WriteAllText(MainFile, key is null ? saved[..(saved.Length / 2)] : main.ToJsonString());

        using (var save = Open())
        {
            // The text is compared only up to the sentence that names the kept file, since that
            // name varies. Without a recovery message the left side is null and the assertion
            // fails.
            Assert.Equal(told, save.Recovery?[..save.Recovery.IndexOf(" The damaged file is kept as ", StringComparison.Ordinal)]);
            using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
            var storage = StorageManager.Instance;
            var gun = PersistentProgress.Instance.PlayerProgress.WeaponsData.GetOrCreateNew(eGunType.Pistol);
            Assert.Equal((300, 5, 3, 3), (storage.CoinsAmount, storage.HighScoreLevel, storage.IncomeUpgradeLevel, gun.UpgradesCount));
        }
    }

    /// <summary>Two launches, so that the backup is a whole save too: level 5, 300 coins, an upgrade, a gun, a skin, consent.</summary>
    private void SaveTwoLaunches()
    {
        for (var launch = 0; launch < 2; launch++)
        {
            using var save = Open();
            save.SetInt(UserConsentManager.StoredConsentKey, 1);
            save.SetInt("HighScoreLevel", 5);
            save.SetString("FlushDeviceConfig", new FirebaseRemoteConfig().FlushDeviceConfig);
            save.SetInt("Coin", 300);
            save.SetInt("IncomeUpgradeLevel", 3);
            save.SetInt("IsUnlockedShop_Skin_Skin_Layers_2_2", 1);
            save.SetInt("WatchedAdsShop_Skin_Skin_Layers_2_2", 1);
            // Declared after the store, so it is disposed first, and the store is still open while
            // the game shuts down.
            using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
            PersistentProgress.Instance.PlayerProgress.WeaponsData.GetOrCreateNew(eGunType.Pistol).UpgradesCount = 3;
            PersistentProgress.Instance.Save();
            // Set after the boot, because a starting game reports the stored closed level and
            // clears it.
            StorageManager.Instance.OnGameClosedLevelData = new LevelData { m_LevelNumber = 5 };
        }
    }

    /// <summary>What the campaign leaves alone: every property of the storage manager, the remote settings, the shop, the prompt.</summary>
    private static void WriteEveryKeyOutsideACampaign()
    {
        var storage = StorageManager.Instance;
        // Keeps public setters declared by the storage manager or its base and leaves out those
        // inherited from further up, which are not part of the save.
        var properties = typeof(StorageManager).GetProperties()
            .Where(property => property.DeclaringType!.IsAssignableTo(typeof(StorageManagerBase)) && property.SetMethod is { IsPublic: true });
        foreach (var property in properties)
        {
            // A null property gets a new instance, so its type needs a parameterless constructor.
            // A string has none and must already hold a value.
            var value = property.GetValue(storage) ?? Activator.CreateInstance(property.PropertyType);
            // Numbers and flags change, and other kinds are assigned the value they have; the
            // assignment itself is what gets the key stored.
            property.SetValue(storage, value switch { int number => number + 1, bool flag => !flag, _ => value });
        }

        var remote = RemoteSettingsManager.Instance.FirebaseRemoteConfig;
        // The settings are wrapper objects with a Value property. Setting Value to itself sends it
        // through the setter, and fields without such a property are passed over.
        foreach (var setting in typeof(FirebaseRemoteConfig).GetFields().Select(field => field.GetValue(remote)))
        {
            if (setting?.GetType().GetProperty("Value") is { } value)
                value.SetValue(setting, value.GetValue(setting));
        }

        // Watching an ad and unlocking write the two kinds of shop key, here for the last skin.
        var item = ShopManager.Instance.GetItems(eItemType.Skin)[^1];
        item.WatchedAds++;
        ShopManager.Instance.UnlockItem(item);

        var prompt = Managers.Instance.InteractionManager.RateUsPopup;
        (prompt.RateUsLevelsBlackList, prompt.IsAllowedToShow) = ("_3_", false);
    }

    private StoredPreferences Open() => new(_folder.Path, StorageManagerBase.k_SaveShape, _errors);
}
