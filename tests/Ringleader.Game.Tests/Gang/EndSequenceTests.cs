/*
 * Plays the end of a level and checks its walls, prompt, boss jump, slingshot and wind. Some tests
 * run the gang into the sequence and follow it frame by frame, while others idle the runner and
 * call a single component directly. What is seen is judged by OnScreen rectangles, so those checks
 * depend on the display size and the camera. Times are given in game seconds or in frames of
 * Time.FramesPerSecond.
 */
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
        // With 500 extra damage the gang breaks through the last wall and walks to the end. With
        // none it is stopped at a wall, where its members turn to ragdolls.
        game.Gang.AddDamageToAll(extraDamage);
        game.RunInto<EndSequenceState>();

        Assert.True(game.StepUntil(() => !game.Gang.Members[0].IsMoving));
        Assert.All(game.Gang.Members, member => Assert.Equal(isStopped, member.RagdollHandler.IsRagdollEnabled));
        Assert.Equal(isStopped, game.BrokenWalls < game.EndWalls.Count);
        // The two steps close in on the one second: no win after 0.95 seconds, one after 1.05. The
        // three seconds that follow show that it is not repeated.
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
    public void A_walls_coin_stays_below_its_top_and_clear_of_its_number_so_that_it_hides_no_number()
    {
        using var game = GangScene.WithLayers(100);
        game.RunInto<EndSequenceState>();
        // The watch ends when the first member stops, or after 20 seconds at the latest.
        for (var frame = 0; frame < 20 * Time.FramesPerSecond && game.Gang.Members[0].IsMoving; frame++)
        {
            game.Step();
            foreach (var wall in game.EndWalls.Where(wall => !wall.Get<Health>().IsDead))
            {
                var coin = OnScreen.Of(wall.Owner.FindDeepChild<MeshRenderer>("Coin")!.Bounds);
                var bricks = OnScreen.Of(wall.Owner.FindDeepChild<MeshRenderer>("Intact")!.Bounds).Area;
                // Max.Y is the upper edge on the screen, so the coin may not rise above the
                // bricks. The next check keeps the whole width of the coin between their sides.
                Assert.InRange(coin.Area.Max.Y, float.MinValue, bricks.Max.Y);
                Assert.InRange(coin.Area.Center.X, bricks.X + coin.Area.Width / 2, bricks.Max.X - coin.Area.Width / 2);
                Assert.False(OnScreen.Of(wall.FindInChildren<Label>()!.Bounds).Overlaps(coin));
            }
        }
    }

    [Theory]
    [InlineData(1, false, 540, 960, false)]
    [InlineData(2, true, 360, 640, false)]
    [InlineData(2, true, 540, 960, true)]
    [InlineData(12, true, 1080, 2340, false)]
    [InlineData(17, true, 540, 1260, true)]
    [InlineData(1, false, 540, 1260, false)]
    public void The_prompt_stands_through_the_walk_where_no_number_passes_under_it_clear_of_the_top_row_and_goes_once_the_gang_stops(
        int level, bool steers, int width, int height, bool hasBanner)
    {
        var save = hasBanner ? Saves.WithBanner(level) : Saves.AtLevel(level);
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save, Display = DisplayInfo.PhoneSized(width, height) });
        var prompt = Scene.Current.FindObject("End Sequence Prompt")!;
        var (words, numbers) = (prompt.FindInChildren<Label>()!, EndSequenceV4.Instance.FindAllInChildren<Label>());
        // Collects the buttons and filled labels of the screen canvases outside the prompt. A
        // rectangle that spans at least half the screen in both directions is left out, since it
        // would meet the prompt wherever that stood. Inactive ones are gathered too, as they may
        // appear later, and are sorted out frame by frame below.
        var hud = Scene.Current.FindAll<CanvasRect>(includeInactive: true)
            .Where(rect => rect.FindInParents<Canvas>() is { IsOnScreen: true } && !rect.Owner.IsWithin(prompt))
            .Where(rect => rect.Find<Button>() is not null || rect.Find<Label>() is { Text.Length: > 0 })
            .Where(rect => rect.ScreenArea.Width < width / 2 || rect.ScreenArea.Height < height / 2)
            .ToList();
        var firstSeen = new Dictionary<Label, Vector2>();
        var (frames, framesOver, travel) = (0, 0, 0f);
        LevelAttempt.Play(game, steers, () =>
        {
            // Until the end sequence begins there is no prompt to judge.
            if (game.State is not EndSequenceState state)
                return;

            // The prompt fades in over a quarter of a second and stays while the gang walks; once it has stopped, it fades away as fast.
            var shown = words.Enabled ? CanvasGroup.AlphaAt(words.Owner) * words.Alpha : 0;
            // From the stop onwards only the fading is checked: after a quarter of a second the
            // prompt must be gone completely.
            if (state.IsOver)
            {
                framesOver++;
                Assert.True(framesOver <= Time.FramesPerSecond / 4 || shown == 0, $"The prompt is at {shown} {framesOver} frames after the stop.");
                return;
            }

            frames++;
            Assert.True(frames <= Time.FramesPerSecond / 4 || shown == 1, $"The prompt is at {shown} after {frames} frames.");
            var area = OnScreen.Drawn(words);
            foreach (var number in numbers.Where(number => number.Enabled && number.Owner.IsActive))
            {
                var seen = OnScreen.Of(number.Bounds);
                // A number behind the camera has no meaningful rectangle, and one outside the
                // picture cannot pass under the prompt.
                if (seen.Nearest <= 0 || !OnScreen.Meet(seen.Area, new Rect(Vector2.Zero, game.World.Host.Display.Size)))
                    continue;

                Assert.False(shown > 0 && OnScreen.Meet(seen.Area, area), $"The number {number.Text} passes under the prompt.");
                firstSeen.TryAdd(number, seen.Area.Center);
                // Keeps the longest way that a number has moved from where it was first seen, for
                // the check at the end.
                travel = MathF.Max(travel, (seen.Area.Center - firstSeen[number]).Length());
            }

            var covered = hud.Where(rect => rect.Owner.IsActive && CanvasGroup.AlphaAt(rect.Owner) > 0.01f && OnScreen.Meet(rect.ScreenArea, area));
            Assert.Empty(covered.Select(rect => rect.Owner.Name));
        });

        // These last checks keep the test from passing emptily: the walk must last over a second,
        // the watch must go on for over half a second after the stop, and a number must have slid
        // across more than a quarter of the height.
        Assert.True(frames > Time.FramesPerSecond, $"The end sequence lasted {frames} frames.");
        Assert.True(framesOver > Time.FramesPerSecond / 2, $"The level was won {framesOver} frames after the gang stopped.");
        Assert.True(travel > height / 4, $"No number slid more than {travel} pixels.");
    }

    [Fact]
    public void No_number_in_the_world_shows_through_the_screen_that_follows_a_won_level()
    {
        using var game = GangScene.WithLayers(100);
        game.RunInto<EndSequenceState>();
        Assert.True(game.StepUntil(() => MenuManager.Instance.IsScreenOpened(nameof(Screen_LevelCompletedReward))));

        var picture = new Rect(Vector2.Zero, game.Host.Display.Size);
        // Takes labels that stand in the world, under no canvas or under one that is not on the
        // screen, and keeps those with text, visible opacity and a place in front of the camera
        // within the picture. None may be left.
        var numbers = Scene.Current.FindAll<Label>()
            .Where(label => label.FindInParents<Canvas>() is not { IsOnScreen: true } && label.Enabled && label.Text.Length > 0)
            .Where(label => label.Alpha * CanvasGroup.AlphaAt(label.Owner) > 0.01f)
            .Where(label => OnScreen.Of(label.Bounds) is { Nearest: > 0 } seen && OnScreen.Meet(seen.Area, picture));
        Assert.Empty(numbers.Select(label => label.Text));
    }

    [Fact]
    public void A_wall_holds_the_shots_that_hurt_it_until_it_breaks_and_pays()
    {
        using var game = GangScene.WithLayers(10);
        game.RunInto<ShootingState>();
        // Every wall gets a health of 4 and a prize of 7 coins, so the numbers below do not hang
        // on the level's own settings.
        game.EndWalls.ForEach(each => each.Construct(4, 7, Vector3.Zero, null));
        game.StepUntil(() => game.EndWalls.Any(each => each.FindAllInChildren<LayerProjectile>().Count == 2));
        var wall = game.EndWalls.Find(each => each.FindInChildren<LayerProjectile>() is not null)!;
        var coins = StorageManager.Instance.GetCollectable(eCollectableType.Coin);
        // Two shots are stuck in the wall and have taken one health each: 4 - 2 = 2 are left, and
        // the wall is squeezed halfway.
        Assert.Equal((2, 0.5f), (wall.Get<Health>().TotalHealth, wall.Get<Squeezer>().currentSqueeze01));

        Assert.True(game.StepUntil(() => wall.Get<Health>().IsDead, seconds: 3));
        Assert.Equal(coins + 7, StorageManager.Instance.GetCollectable(eCollectableType.Coin));
        // Inactive shots are counted as well, so a broken wall may not keep even a switched-off
        // one.
        Assert.Empty(wall.FindAllInChildren<LayerProjectile>(includeInactive: true));
    }

    [Theory]
    [InlineData(1, 20, new[] { 10 })]
    [InlineData(4, 20, new[] { 10, 50, 17, 20 })]
    [InlineData(5, 12, new[] { 10, 50, 11, 12, 12 })]
    public void Wall_health_rises_evenly_but_for_the_first_rule_that_names_a_tile(int tiles, int last, int[] health)
    {
        // Health runs evenly from 10 to the last value and is rounded. Four tiles to 20 would give
        // 10, 13, 17, 20, and five to 12 give 10, 10.5, 11, 11.5, 12, where 11.5 becomes 12. Rules
        // count tiles from 1: the first rule for tile 2 sets 50, the later one is passed over, and
        // the one for 0 touches no tile. A single tile keeps the starting value.
        using var game = GangScene.WithLayers(0);
        var builder = EndSequenceV4.Instance.Builder;
        (builder.m_HealthValues, builder.m_WallsRules) = (new Vector2(10, last), [new(0, 7, 1), new(2, 50, 1), new(2, 60, 1)]);

        builder.Build(null, tiles);
        game.Step();

        var rows = builder.FindAllInChildren<EndSequenceWallGroup>();
        Assert.Equal(health, rows.Select(group => group.FindInChildren<Health>()!.TotalHealth));
        Assert.Equal(builder.Owner.Position + Vector3.Forward * (tiles * builder.m_TileSize.Z), builder.GetLastTileWorldPosition());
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
        // The sum binds tighter than ??, so a null distance makes the whole left side null and the
        // boss's landing place is expected instead. Otherwise the runner lands that far beyond the
        // start of the sequence.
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
        // Each release is noted with its time, so that the single entry checked below proves both
        // that it came once and when.
        slingshot.OnFinished += () => releases.Add(Time.Now - start);

        slingshot.StartAnimation();
        for (var tap = 0; tap < taps; tap++)
            game.Tap(new Vector2(270, 400));

        game.StepSeconds(8);
        Assert.Equal(seconds, Assert.Single(releases), 0.25f);
        // Eight taps charge it fully and it lets go early. Without taps it lets go when its time
        // runs out, still short of full charge.
        Assert.Equal(taps > 0, slingshot.Expand01 >= 1);
    }

    [Fact]
    public void The_slingshot_stretches_the_stack_forwards_and_contracts_it_onto_its_far_end()
    {
        using var game = GangScene.WithLayers(20);
        var (slingshot, layers, isReleased) = (game.Runner.Slingshot, game.Runner.LayersArranger.Registry, false);
        game.Runner.Idle();
        game.Finger.Lift();
        slingshot.OnFinished += () => isReleased = true;
        slingshot.StartAnimation();
        while (!isReleased)
            game.Tap(new Vector2(270, 400));
        var length = GameConfig.Instance.Player.TubeLength.EvaluateWithEasing(20);
        // Twenty layers spaced a twentieth of the length apart have 19 gaps between the first and
        // the last.
        Assert.Equal(length * 19 / 20, layers[^1].Owner.Position.Z - layers[0].Owner.Position.Z, 0.05f);

        slingshot.PlayContractAnimation(30);
        game.StepSeconds(1);
        // After a second of contracting, the whole stack has gathered on the one target point.
        Assert.All(layers, layer => Assert.Equal(0, Vector3.Distance(slingshot.SlingshotTarget, layer.Owner.Position), 0.05f));
    }

    [Fact]
    public void The_slingshot_holds_the_head_for_its_pull_and_lets_it_ride_the_stack_again_when_it_stops()
    {
        using var game = GangScene.WithLayers(20);
        var head = game.Runner.Get<CharacterHeadPositionUpdater>();
        game.Runner.Idle();
        game.Runner.Slingshot.StartAnimation();
        Assert.Equal(eHeadPositionState.HeadToBoneEndSequence, head.m_CurrentState);

        // Switching the component off is what stops the pull. The head's state is read without a
        // step in between, so it must change at once.
        game.Runner.Slingshot.Enabled = false;
        Assert.Equal(eHeadPositionState.BoneToHeadWithOffset, head.m_CurrentState);
    }

    [Fact]
    public void The_flight_wind_keeps_ahead_of_the_runner_and_blows_at_it_until_a_restart()
    {
        using var game = TestGame.OnStraightRoad(layers: 1);
        var wind = EndSequenceWindVFXPlayer.Instance;
        wind.Play();
        game.RunTo(10);

        // The wind rides 3 units above the runner and 20 ahead of it. It blows along its own right
        // axis, so a dot product of -1 with the runner's forward means straight at the runner.
        Assert.Equal(0, Vector3.Distance(game.Runner.Position + new Vector3(0, 3, 20), wind.Owner.Position), 0.3f);
        Assert.Equal(-1, Vector3.Dot(game.Runner.Forward, wind.Owner.Right), 0.001f);
        Assert.True(wind.Get<ParticleEmitter>().ParticleCount > 0);
        game.Restart();
        Assert.False(wind.Get<ParticleEmitter>().IsEmitting);
    }
}
