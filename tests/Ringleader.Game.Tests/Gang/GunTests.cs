/*
 * Checks what a member's gun does: how stored counters become gun levels, how many layers a shot
 * takes, how skins and gates change damage and rate, and how projectiles fly and hit. Progress is
 * written straight into the singletons after boot, and the tests then read either the calculated
 * state or the projectiles that the pool has out. The flight tests first stop the gang and wait a
 * second, so that old shots don't mix with the one they follow. The last test fills gun stands by
 * hand and needs no run.
 */
namespace Ringleader.Tests;

public sealed class GunTests
{
    // Each level reads: its fills, then U if it is unlocked, F if it is full and S if it is selected.
    [Theory]
    [InlineData(0, 0, 0, 0, "0US 0 0 0 0")]
    [InlineData(3, 0, 0, 1, "2UF 1US 0 0 0")]
    [InlineData(13, 0, 1, 3, "2UF 4UF 6UF 1 1")]
    [InlineData(13, 1, 0, 3, "2UF 4UF 6UF 1US 0")]
    [InlineData(0, 0, 3, -7, "0US 0 0 0 3UF")]
    [InlineData(20, 1, 3, 99, "2UF 4UF 6UF 8UF 3UFS")]
    public void The_stored_counters_are_dealt_over_the_levels(int guns, int unlockVideos, int boxVideos, int index, string expected)
    {
        using var game = TestGame.Boot();
        var weapon = PersistentProgress.Instance.PlayerProgress.WeaponsData.GetOrCreateNew(eGunType.Pistol);
        (weapon.UpgradesCount, weapon.WatchedUnlockRVsCount, weapon.WatchedMultiRVsCount) = (guns, unlockVideos, boxVideos);
        // The index goes in unclamped on purpose: -7 must act as 0 and 99 as 4, the last level.
        weapon.CurrentGunIndex = index;

        // Guns fill the first four levels in order, by 2, 4, 6 and 8: 13 guns give 2, 4, 6 and a
        // remainder of 1. The fourth level also needs an unlock video, even when the third is
        // full. The fifth counts box videos alone and unlocks at 3, whatever the others hold.
        var states = GunsManager.Instance.CalculateCurrentGunsState(eGunType.Pistol)
            .Select(state => $"{state.Fills}{(state.IsUnlocked ? "U" : "")}{(state.IsFull ? "F" : "")}{(state.IsSelected ? "S" : "")}");

        Assert.Equal(expected, string.Join(' ', states));
        // The config follows the clamped index even where the level is still locked and so carries
        // no S, as with 13 guns and no unlock video.
        Assert.Equal($"Gun_Pistol_{Math.Clamp(index, 0, 4) + 1}",
            GunsManager.Instance.GetCurrentGunConfig(eGunType.Pistol).GunTemplate.Name);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void Only_the_best_guns_fire_two_layers_a_shot(int index, int layers)
    {
        // Ten layers pay for just the first member, so the projectiles counted on entering the
        // state come from one gun.
        using var game = GangScene.WithLayers(10);
        PersistentProgress.Instance.PlayerProgress.WeaponsData.GetOrCreateNew(eGunType.Slingshot).CurrentGunIndex = index;
        game.Gang.Members[0].Guns.SetCurrentGunOfType(eGunType.Minigun);

        game.RunInto<ShootingState>();

        Assert.Equal(layers, GangScene.Out(ePoolType.Projectile).Count);
    }

    [Fact]
    public void The_selected_body_multiplies_what_the_gates_gave_even_after_a_tail_is_chosen_and_gates_never_go_below_the_default()
    {
        using var game = GangScene.WithLayers(10);
        var shooting = game.Gang.Members[0].Get<CharacterShooting>();
        foreach (var item in ShopManager.Instance.GetItems(eItemType.Skin).Where(item => item.Name is "Skin_Bodies_8" or "Skin_Tails_1"))
        {
            item.UnlockItem();
            ShopManager.Instance.SelectItem(item);
        }

        // The order matters: -5 stops at the default of 1, and +6 then gives 7. Without that floor
        // the sum would be 2, and the doubled damage 4 instead of 14.
        game.Gang.AddDamageToAll(-5);
        game.Gang.AddDamageToAll(6);
        game.Gang.AddRateToAll(-5);

        Assert.Equal("Skin_Tails_1", ShopManager.Instance.SelectedItem.Name);
        Assert.Equal(7 * 2, shooting.Damage);
        // The lone -5 leaves the rate at its default, so only the body's factor of 1.4 shows.
        Assert.Equal(shooting.m_DefaultProjectilesPerSecondRate * 1.4f, shooting.FireRate, 1e-4f);
    }

    [Fact]
    public void A_shot_keeps_its_lane_round_a_bend_and_ends_with_its_range()
    {
        var bend = new RoadDefinition([new Stretch(30, Turn: 60), new Stretch(30, Turn: -60)], []);
        var level = new LevelDefinition("Bend", RoadDefinition.Straight(GangScene.CollectingRoadLength), bend);
        using var game = GangScene.WithLayers(25, level);
        var road = game.Level.GetFirstRoad(eRoads.ShootingArea).Spline;
        game.RunInto<ShootingState>();
        game.StepSeconds(2);
        game.Gang.StopShooting();
        game.StepSeconds(1);
        // Starting fires at once and stopping right after prevents a second shot, which leaves the
        // single projectile that the test follows.
        game.Gang.Members[0].StartShooting();
        game.Gang.StopShooting();

        var shot = Assert.Single(GangScene.Out(ePoolType.Projectile));
        var start = road.Project(shot.Position);
        // The lane is the shot's offset in the frame of the nearest road point. It must stay the
        // same while that frame turns with the bend.
        var (lane, flown) = (start.ToLocal(shot.Position), 0f);
        // The distance is renewed each frame while the shot is active, so it ends at the last
        // place seen, up to a step short of the range.
        for (; shot.IsActive; game.Step())
        {
            var now = road.Project(shot.Position);
            Assert.Equal(0, Vector3.Distance(lane, now.ToLocal(shot.Position)), 0.05f);
            flown = road.LengthBetween(start.Percent, now.Percent);
        }

        // A shot on the centre line would say little about keeping a lane, so the test insists on
        // a clear offset.
        Assert.True(lane.X < -1, "The first member runs well to the left of the road's line.");
        Assert.Equal(game.Gang.Members[0].Get<CharacterShooting>().Range, flown, 1f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void What_a_member_would_walk_into_its_shots_hit_first(int side)
    {
        // 45 layers are 10 + 15 + 20, the price of three members, so the third one runs too.
        using var game = GangScene.WithLayers(45);
        game.RunInto<ShootingState>();
        var rifleman = game.Gang.Members[2];
        game.Gang.StopShooting();
        game.StepSeconds(1);
        rifleman.StartShooting();
        var wall = game.EndWalls[0];
        wall.Construct(50, 0, Vector3.Zero, null);
        var halfWidths = (wall.Get<BoxCollider>().Size.X + rifleman.Get<BoxCollider>().Size.X) / 2;
        // The wall stands 6 ahead, shifted by the two half widths less 0.01, so the member would
        // just graze it with its edge.
        wall.Owner.Position = rifleman.Owner.ToWorldPoint(new Vector3(side * (halfWidths - 0.01f), 0, 6));

        game.StepSeconds(0.7f);

        Assert.NotNull(wall.FindInChildren<LayerProjectile>());
    }

    [Fact]
    public void The_dearest_stand_that_has_its_layers_is_the_best_unlocked_and_the_layers_go_back_to_their_pool()
    {
        using var game = GangScene.WithLayers(0, TestGame.Straight([new GunStandsEntry { At = 100 }]));
        var area = game.Level.FindInChildren<GunsArea>()!;
        Assert.Null(area.GetMaxUnlocked());

        // The third stand is left one layer short, so the second is the dearest that is fully
        // paid.
        foreach (var (stand, missing) in area.GunAreaMembers.Zip([0, 0, 1]))
        {
            for (var i = missing; i < stand.UnlockPrice; i++)
                stand.TakeLayer(PoolManager.Instance.Dequeue(ePoolType.Layer).Get<LayerFacade>());
        }

        game.StepSeconds(1);
        Assert.Same(area.GunAreaMembers[1], area.GetMaxUnlocked());
        Assert.Empty(GangScene.Out(ePoolType.Layer));
    }
}
