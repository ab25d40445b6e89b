/*
 * Checks what the storage manager keeps between launches and what it announces while running.
 * Launch boots a game on the preferences in _save, so a test that disposes one game and launches
 * again sees the first launch's save. The later tests cover the real-time ad cooldown and the
 * merging of remote settings, the latter through the small Prices class without a game.
 */
namespace Ringleader.Tests;

public sealed class StorageTests
{
    private readonly Preferences _save = Saves.AtLevel(1);

    private static StorageManager Storage => StorageManager.Instance;

    [Fact]
    public void A_second_launch_is_counted_and_keeps_the_installation_and_the_guns()
    {
        string installation;
        using (Launch())
        {
            installation = Storage.InstallationID;
            PersistentProgress.Instance.PlayerProgress.WeaponsData.GetOrCreateNew(eGunType.Rifle).UpgradesCount = 3;
            Storage.CurrentLevel = 4;
            // The stored level does not go down: after 4, writing 2 leaves 4 for the next launch.
            Storage.CurrentLevel = 2;
        }

        using var game = Launch();
        Assert.Equal((2, installation, 4), (Storage.GameLaunchCount, Storage.InstallationID, Storage.CurrentLevel));
        Assert.Equal(3, PersistentProgress.Instance.PlayerProgress.WeaponsData.GetOrCreateNew(eGunType.Rifle).UpgradesCount);
    }

    [Fact]
    public void The_progress_record_keeps_its_stored_form()
    {
        var progress = new PlayerProgress();
        progress.WeaponsData.GetOrCreateNew(eGunType.Pistol);
        // The second call must find the entry made by the first; the expected text has one weapon.
        progress.WeaponsData.GetOrCreateNew(eGunType.Pistol);

        // Compared as exact text, so renaming or reordering the stored members fails here before
        // it can make existing saves unreadable.
        Assert.Equal(
            """{"UpgradesData":{"InitialLayersLevel":{"_value":1},"IncomeLevel":{"_value":1}},"WeaponsData":{"m_WeaponsData":["""
            + """{"ID":2,"CurrentGunIndex":0,"UpgradesCount":0,"WatchedUnlockRVsCount":0,"WatchedMultiRVsCount":0}]}}""",
            progress.ToJson());
    }

    [Fact]
    public void A_change_of_coins_is_announced_as_a_collectable_and_then_as_a_total()
    {
        _save.SetInt("Coin", 100);
        using var game = Launch();
        List<string> heard = [];
        StorageManagerBase.OnCollectableAmountChanged += (type, earned, total) => heard.Add($"{type} {earned} {total}");
        // The base class and StorageManager have separate events of this name. The base one must
        // stay silent here, so its line is absent from the expected list.
        StorageManagerBase.OnCoinsAmountChanged += _ => heard.Add("without collectables");
        StorageManager.OnCoinsAmountChanged += total => heard.Add($"{total}");

        Storage.CoinsAmount += 50;

        Assert.Equal(["Coin 50 150", "150"], heard);
    }

    [Fact]
    public void Remote_values_are_dropped_only_when_the_marker_changes()
    {
        // This marker differs from the current one, so the first launch drops the stored 7 and
        // reads 1. The marker is current by the second launch, and the 3 stays.
        _save.SetString("FlushDeviceConfig", "0");
        _save.SetInt("MaxContinueAmount", 7);
        using (Launch())
        {
            Assert.Equal(1, GameManager.Instance.MaxContinueAmount);
            GameManager.Instance.MaxContinueAmount = 3;
        }

        using var game = Launch();
        Assert.Equal(3, GameManager.Instance.MaxContinueAmount);
    }

    [Fact]
    public void The_interstitial_cooldown_counts_real_seconds_while_time_stands_still()
    {
        using var game = Launch();
        Storage.InterstitialCoolDownCounter = 3;
        TimeManager.Instance.StopTimeNow();

        // The counter falls by whole seconds: after 2.5 seconds two have passed and 3 becomes 1.
        // Three more seconds end at 0, not below it.
        game.StepSeconds(2.5f);
        Assert.Equal(1, Storage.InterstitialCoolDownCounter);
        game.StepSeconds(3);
        Assert.Equal(0, Storage.InterstitialCoolDownCounter);
    }

    [Fact]
    public void Remote_settings_take_what_their_text_has_and_ignore_a_faulty_one()
    {
        var prices = new Prices();

        prices.Init("""{ "Hat": 5 }""", null);
        // Cape has the wrong kind, so the whole text is refused, including its valid Hat of 9. Hat
        // keeps 5 from Init, and Cape keeps its default of 2.
        prices.SetJson("""{ "Hat": 9, "Cape": "dear" }""");

        Assert.Equal("""{"Hat":5,"Cape":2}""", prices.SettingsJsonParsedNonPretty);
    }

    private TestGame Launch() => TestGame.Boot(new HeadlessHost { Preferences = _save });

    private sealed class Prices : GameDataRemoteSettingsBase
    {
        public int Hat;
        public int Cape;

        protected override void LoadFromGameConfiguration() => (Hat, Cape) = (1, 2);
    }
}
