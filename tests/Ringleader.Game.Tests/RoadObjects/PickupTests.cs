/*
 * Covers what lies on the road or waits inside a chest: coins, skins and gates. Road pickups are
 * met by the runner, while chests are shot open by a gang, often of one so that a single gun can
 * be followed. Rewards are already in the scene while their chest is shut, only disabled, so the
 * tests look at Enabled and not at whether they exist. Totals and gun ranges are read first and
 * compared once the reward has been taken.
 */
using static Ringleader.Tests.RoadScene;

namespace Ringleader.Tests;

public sealed class PickupTests
{
    [Fact]
    public void Pickups_on_the_road_pay_once_in_every_attempt()
    {
        using var game = TestGame.OnStraightRoad(
            5, new CoinEntry { At = At, Coins = 7 }, new SkinEntry { At = At + 2, Id = "Skin_Bodies_3" });
        var coins = game.Coins;
        game.Restart();
        game.RunPast(At);
        game.Restart();
        game.RunPast(At);
        // Two attempts get past the coins, so 2 * 7 = 14 is added; the restart before them, made
        // without running, adds nothing.
        Assert.Equal((coins + 14, "Skin_Bodies_3"), (game.Coins, SkinsManager.Instance.RuntimeCollectedBodySkinID));
    }

    [Fact]
    public void A_chest_is_shot_open_pays_a_crowd_once_and_is_whole_after_a_restart()
    {
        using var game = GangScene.WithLayers(100, new ChestEntry { At = 20, X = 0.5f, Health = 6, Coins = 15 });
        var (chest, coins) = (The<Chest>(), game.Coins);
        Assert.False(The<PickableMoney>().Enabled);
        Assert.True(game.StepUntil(() => game.Coins != coins));
        // The rest of the crowd gets time to touch the coins as well, and still only 15 may be
        // paid.
        game.StepSeconds(0.3f);
        Assert.Equal((coins + 15, 0), (game.Coins, chest.Get<Squeezer>().m_LayerHolder.ChildCount));

        game.Restart();
        Assert.Equal((6, 0f), (chest.Get<Health>().TotalHealth, chest.Get<Squeezer>().currentSqueeze01));
        // After the restart the money is back under the chest, once and disabled.
        Assert.False(Assert.Single(chest.FindAllInChildren<PickableMoney>()).Enabled);
    }

    [Fact]
    public void A_gate_from_a_chest_grows_and_works()
    {
        // An increment of 0 means that shots at the freed gate cannot raise it, so the range must
        // grow by exactly 4.
        using var game = WithOneShooter(new ChestEntry { At = 28, Health = 2, Gate = new(GatesOps.FireRange, 4, Increment: 0) });
        var gun = game.Gang.Members[0].Get<CharacterShooting>();
        var range = gun.Range;
        Assert.True(game.StepUntil(() => gun.Range != range, 8));
        Assert.Equal((range + 4, 1f), (gun.Range, The<Gates>().Owner.WorldScale.X));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shots_pump_up_a_gate_from_a_chest_only_if_it_is_shootable(bool shootable)
    {
        using var game = WithOneShooter(new ChestEntry { At = 28, Health = 2, Gate = new(GatesOps.FireRange, 4, shootable) });
        var gun = game.Gang.Members[0].Get<CharacterShooting>();
        var range = gun.Range;
        Assert.True(game.StepUntil(() => gun.Range != range, 8));
        // A plain gate gives its 4 and no more, so a larger range proves that shots raised it on
        // the way.
        Assert.Equal(shootable, gun.Range > range + 4);
    }

    [Fact]
    public void An_unbroken_chest_stops_the_gang_and_keeps_its_skin()
    {
        // 500 health outlasts the eight seconds of shooting, so the gang must still be held in
        // front of the chest.
        using var game = WithOneShooter(new ChestEntry { At = 20, Health = 500, Skin = "Skin_Bodies_5" });
        game.StepSeconds(8);
        Assert.True(game.Gang.Owner.Position.Z < The<Chest>().Owner.Position.Z);
        Assert.Null(SkinsManager.Instance.RuntimeCollectedBodySkinID);
    }

    [Fact]
    public void Rewards_still_wait_shut_in_their_chests_when_a_level_comes_round_again()
    {
        var level = TestGame.Straight(
            [],
            [new ChestEntry { At = 20, Health = 2, Gate = new(GatesOps.FireRange) }, new ChestEntry { At = 30, Health = 2, Coins = 5 }]);
        using var game = TestGame.Boot(levels: [level, TestGame.Straight([])]);

        // Going to level 2 and back to 1 makes the first level be set up again after its objects
        // have been in use. The number is set before the restart, which then goes by it.
        foreach (var number in (int[])[2, 1])
        {
            game.StartRun();
            StorageManager.Instance.CurrentLevel = number;
            game.Restart();
        }

        // A waiting gate is disabled and shrunk to 0.1 of its size, and the money is disabled too.
        Assert.Equal((false, 0.1f, false), (The<Gates>().Enabled, The<Gates>().Owner.LocalScale.X, The<PickableMoney>().Enabled));
    }
}
