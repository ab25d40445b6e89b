namespace Ringleader.Tests;

public sealed class EndSequenceTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(500, false)]
    public void The_level_is_won_once_a_second_after_the_gang_stops_at_a_wall_or_at_the_end_of_its_walk(int extraDamage, bool isStopped)
    {
        using var game = GangScene.WithLayers(100);
        var completions = 0;
        GameManagerBase.OnLevelCompleted += () => completions++;
        game.Gang.AddDamageToAll(extraDamage);
        game.RunInto<EndSequenceState>();

        Assert.True(game.StepUntil(() => !game.Gang.Members[0].IsMoving));
        Assert.All(game.Gang.Members, member => Assert.Equal(isStopped, member.RagdollHandler.IsRagdollEnabled));
        Assert.Equal(isStopped, game.BrokenWalls < game.EndWalls.Count);
        game.StepSeconds(0.95f);
        Assert.Equal(0, completions);
        game.StepSeconds(0.1f);
        Assert.Equal(1, completions);
        game.StepSeconds(3);
        Assert.Equal(1, completions);
        Assert.DoesNotContain(GangScene.Out(ePoolType.Projectile), shot => shot.Get<Collider>().Enabled);
        Assert.Equal(1, EndSequenceV4.Instance.MaxMultiplier);
    }

    [Fact]
    public void A_wall_holds_the_shots_that_hurt_it_until_it_breaks_and_pays()
    {
        using var game = GangScene.WithLayers(10);
        game.RunInto<ShootingState>();
        game.EndWalls.ForEach(each => each.Construct(4, 7, Vector3.Zero, null));
        game.StepUntil(() => game.EndWalls.Any(each => each.FindAllInChildren<LayerProjectile>().Count == 2));
        var wall = game.EndWalls.Find(each => each.FindInChildren<LayerProjectile>() is not null)!;
        var coins = StorageManager.Instance.GetCollectable(eCollectableType.Coin);
        Assert.Equal((2, 0.5f), (wall.Get<Health>().TotalHealth, wall.Get<Squeezer>().currentSqueeze01));

        Assert.True(game.StepUntil(() => wall.Get<Health>().IsDead, seconds: 3));
        Assert.Equal(coins + 7, StorageManager.Instance.GetCollectable(eCollectableType.Coin));
        Assert.Empty(wall.FindAllInChildren<LayerProjectile>(includeInactive: true));
    }

    [Theory]
    [InlineData(1, 20, new[] { 10 })]
    [InlineData(4, 20, new[] { 10, 50, 17, 20 })]
    [InlineData(5, 12, new[] { 10, 50, 11, 12, 12 })]
    public void Wall_health_rises_evenly_but_for_the_first_rule_that_names_a_tile(int tiles, int last, int[] health)
    {
        using var game = GangScene.WithLayers(0);
        var builder = EndSequenceV4.Instance.Builder;
        (builder.m_HealthValues, builder.m_WallsRules) = (new Vector2(10, last), [new(0, 7, 1), new(2, 50, 1), new(2, 60, 1)]);

        builder.Build(null, tiles);
        game.Step();

        var rows = builder.FindAllInChildren<EndSequenceWallGroup>();
        Assert.Equal(health, rows.Select(group => group.FindInChildren<Health>()!.TotalHealth));
        Assert.Equal(builder.Owner.Position + Vector3.Forward * (tiles * builder.m_TileSize.Z), builder.GetLastTileWorldPosition());
    }

    [Fact]
    public void The_bosses_take_turns_and_one_that_is_struck_leaves_nothing_behind()
    {
        using var game = GangScene.WithLayers(0);
        List<string> names = [];
        for (var number = 1; number <= 4; number++)
        {
            StorageManager.Instance.CurrentBossNumber = number;
            GameManager.Instance.ResetGame();
            game.Step();
            names.Add(Assert.Single(EndSequenceV4.Instance.FindAllInChildren<Boss>()).Owner.Name);
        }

        Assert.Equal(["Boss_Ogre", "Boss_Robot", "Boss_Yeti", "Boss_Ogre"], names);

        var objects = game.World.Scene.ObjectCount;
        EndSequenceV4.Instance.KillBoss();
        Assert.True(EndSequenceV4.Instance.CurrentBoss!.IsKilled);
        game.StepSeconds(2);
        Assert.Equal(objects, game.World.Scene.ObjectCount);
    }

    [Theory]
    [InlineData(1, 1, 50)]
    [InlineData(150, 0.1f, 15)]
    [InlineData(150, 1, null)]
    public void A_jump_reaches_the_boss_or_falls_short_by_the_runners_layers(int layers, float charge, int? distance)
    {
        using var game = GangScene.WithLayers(layers);
        var (sequence, isOver, isBossReached) = (EndSequenceV4.Instance, false, false);
        game.Runner.Idle();
        game.Runner.Owner.Position = sequence.Owner.Position;
        var landing = sequence.GetLastTileWorldPosition();

        game.Runner.Get<PlayerEndSequenceJump>()
            .Jump(sequence.CurrentBoss!.HitPosition, landing, charge, out var speed, () => isOver = true, () => isBossReached = true);

        Assert.True(game.StepUntil(() => isOver));
        Assert.Equal((distance is null, distance is null), (isBossReached, StorageManager.Instance.GiantWasDefeated));
        Assert.Equal(sequence.Owner.Position.Z + distance ?? landing.Z, game.Runner.Position.Z, 0.01f);
        Assert.InRange(speed, 10, 60);
    }

    [Theory]
    [InlineData(1, 8, 1.2f)]
    [InlineData(20, 8, 1.2f)]
    [InlineData(20, 0, 5.2f)]
    public void The_slingshot_lets_go_once_when_it_is_charged_or_its_time_is_up(int layers, int taps, float seconds)
    {
        using var game = GangScene.WithLayers(layers);
        var (slingshot, releases) = (game.Runner.Get<Slingshot>(), new List<float>());
        game.Runner.Idle();
        game.Finger.Lift();
        game.Step();
        var start = Time.Now;
        slingshot.OnFinished += () => releases.Add(Time.Now - start);

        slingshot.StartAnimation();
        for (var tap = 0; tap < taps; tap++)
            game.Tap(new Vector2(270, 400));

        game.StepSeconds(8);
        Assert.Equal(seconds, Assert.Single(releases), 0.25f);
        Assert.Equal(taps > 0, slingshot.Expand01 >= 1);
    }
}
