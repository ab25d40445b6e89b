/*
 * Covers enemies met by the lone runner, who absorbs them or is knocked back, and enemies shot by
 * the gang. The runner's tests compare the stack before and after contact, while the gang's start
 * from WithOneShooter, so that a single gun makes the outcome predictable. Enemies come out of a
 * shared pool, so some tests also restart the game to see that nothing of an earlier use remains.
 */
using static Ringleader.Tests.RoadScene;

namespace Ringleader.Tests;

public sealed class EnemyTests
{
    [Fact]
    public void An_equal_enemy_is_absorbed()
    {
        using var game = TestGame.OnStraightRoad(10, new EnemyEntry { At = At, Health = 10 });
        game.RunPast(At);
        Assert.Equal((20, 20), game.Stack);
        Assert.Empty(GangScene.Out(ePoolType.Enemy));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(100)]
    public void A_stronger_enemy_knocks_the_runner_back(int layers)
    {
        // The enemy is stronger by just one, and still the toll is a flat 5: 9 layers become 4,
        // and 100 become 95.
        using var game = TestGame.OnStraightRoad(layers, new EnemyEntry { At = At, Health = layers + 1 });
        Assert.True(game.StepUntil(() => game.Stack.Health != layers, 3));
        game.StepSeconds(0.5f);
        Assert.Equal(layers - 5, game.Stack.Health);
        Assert.True(game.Distance < At - 5);
    }

    [Fact]
    public void An_enemy_far_down_the_road_dozes_and_is_awake_before_it_can_be_seen()
    {
        const float far = 220;
        using var game = TestGame.OnStraightRoad(10, new EnemyEntry { At = far, Health = 10 });
        var enemy = The<Char_Enemy>().Owner;
        game.RunTo(20);
        Assert.True(enemy.IsDozing);

        // This is the spot from which the enemy stands right at the far end of the fog, so it has
        // to be awake by now.
        game.RunTo(far - CameraManager.Instance.MainCamera.Atmosphere.FogEnd);
        Assert.False(enemy.IsDozing);
    }

    [Fact]
    public void Fever_absorbs_any_enemy()
    {
        using var game = InFever(new EnemyEntry { At = At, Health = 90 });
        // The count is read after fever has begun, so that whatever the way into fever did to the
        // stack does not matter.
        var before = game.Stack.Health;
        game.RunPast(At);
        Assert.Equal(before + 90, game.Stack.Health);
    }

    [Fact]
    public void A_shot_enemy_gathers_rings_and_leaves_a_coin_that_a_restart_removes()
    {
        using var game = WithOneShooter(new EnemyEntry { At = 28, Health = 3 });
        var squeezer = The<Char_Enemy>().Get<Squeezer>();
        // Two rings on an enemy of 3 health mean two hits, hence the squeeze of 2/3. The next hit
        // kills it, which drops the coin and clears the rings.
        Assert.True(game.StepUntil(() => squeezer.m_LayerHolder.ChildCount == 2));
        Assert.Equal(2 / 3f, squeezer.currentSqueeze01, 0.001f);

        Assert.True(game.StepUntil(() => Scene.Current.Find<PickableMoney>() is not null));
        Assert.Equal(0, squeezer.m_LayerHolder.ChildCount);
        game.Restart();
        Assert.Null(Scene.Current.Find<PickableMoney>());
    }

    [Fact]
    public void An_enemy_that_outlasts_the_shots_throws_the_gang_back()
    {
        using var game = WithOneShooter(new EnemyEntry { At = 20, Health = 500 });
        game.StepSeconds(8);
        Assert.True(game.Gang.Owner.Position.Z < The<Char_Enemy>().Owner.Position.Z);
    }

    [Fact]
    public void Enemies_that_swap_kinds_in_the_pool_look_like_their_new_kind()
    {
        using var game = TestGame.On(
            TestGame.Straight([new EnemyEntry { At = 50, Health = 80 }], [new EnemyEntry { At = 20, Health = 3 }]));
        for (var attempt = 0; attempt < 3; attempt++)
        {
            // Sorted by maximum health, the enemy of 3 comes first and the one of 80 second. The
            // first is larger, at 1.15, and has no layers, while the second has normal size and 80
            // layers.
            var enemies = Scene.Current.FindAll<Char_Enemy>().OrderBy(enemy => enemy.MaxHealth).ToList();
            Assert.Equal([1.15f, 1], enemies.Select(enemy => enemy.Owner.LocalScale.X));
            Assert.Equal([0, 80], enemies.Select(enemy => enemy.Get<LayersArranger>().LayersCount));
            // The weak enemy carries no stack, so a head still displaced from an earlier life with
            // one would show here.
            Assert.Equal(Vector3.Zero, enemies[0].Owner.FindDeepChild(Bones.Head)!.LocalPosition);

            // Putting the strong enemy into the pool ahead of the restart changes the order in
            // which the two objects are handed out again, so they can trade kinds.
            PoolManager.Instance.Queue(ePoolType.Enemy, enemies[1].Owner);
            game.Restart();
        }
    }
}
