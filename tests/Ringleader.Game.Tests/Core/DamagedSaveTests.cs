/*
 * Boots the game on saves filled with wrong values and checks that it stays playable. The theory
 * writes one damaged value under the keys gathered in Keys, then lets a Campaign play one level
 * further; the other test mixes sound and broken values and checks that the sound ones survive.
 */
namespace Ringleader.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>Every key that a few levels of play write, and those that only other paths do.</summary>
    private static readonly Lazy<string[]> Keys = new(() =>
    {
        // Runs once for the whole theory, at the first use of Keys.Value. That use comes before
        // the test boots its own game, so this one is already disposed by then.
        using var game = TestGame.Boot();
        new Campaign(game, watchesVideos: true, TextWriter.Null).PlayTo(4);
        return
        [
            .. game.Host.Preferences.Snapshot().Keys.Where(key => key != nameof(FirebaseRemoteConfig.FlushDeviceConfig)),
            .. RemoteSettingsManager.Instance.FirebaseRemoteConfig.ConfigDefaults.Keys,
            .. typeof(StorageManager).GetProperties().Where(property => property.CanWrite).Select(property => property.Name),
            "RateUsLevelsBlackList",
        ];
    });

    [Theory]
    [InlineData(-1)]
    [InlineData(999)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData("{{ 7, junk")]
    [InlineData("""{ "WeaponsData": null, "m_LevelName": null }""")]
    [InlineData("""
        { "WeaponsData": { "m_WeaponsData": [null, { "ID": 77 }, { "ID": 1, "CurrentGunIndex": -4, "UpgradesCount": 2147483647 }] } }
        """)]
    public void A_level_can_be_won_whatever_every_key_holds(object damage)
    {
        var save = Saves.AtLevel(1);
        // The marker is set to its current value because a changed marker makes the launch drop
        // stored remote values, and their damage would go untested.
        save.SetString(nameof(FirebaseRemoteConfig.FlushDeviceConfig), new FirebaseRemoteConfig().FlushDeviceConfig);
        foreach (var key in Keys.Value)
        {
            if (damage is int number)
                save.SetInt(key, number);
            else
                save.SetString(key, (string)damage);
        }

        using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
        // The level is read after the boot, since the damage may decide where play starts; the
        // goal is one level beyond it.
        var level = StorageManager.Instance.CurrentLevel;
        var result = new Campaign(game, watchesVideos: false, TextWriter.Null).PlayTo(level + 1);

        Assert.Equal(level + 1, result.Reached);
        Assert.True(result.Coins >= 0, $"The player is left with {result.Coins} coins.");
    }

    [Fact]
    public void What_is_sound_is_kept_beside_what_is_not()
    {
        var save = Saves.AtLevel(-3);
        save.SetInt("Coin", 250);
        save.SetInt("IncomeUpgradeLevel", 4);
        save.SetString("OnGameClosedLevelData", "[");
        save.SetString("PlayerProgress", "7");

        using var game = TestGame.Boot(new HeadlessHost { Preferences = save });

        var storage = StorageManager.Instance;
        // Level -3 becomes 1, while 250 coins and upgrade level 4 stay. The unreadable record of a
        // closed level adds no attempt, so that count is 0.
        Assert.Equal((1, 250, 4, 0), (storage.CurrentLevel, storage.CoinsAmount, storage.IncomeUpgradeLevel, storage.TotalAttempts));
    }
}
