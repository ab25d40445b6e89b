/*
 * Plays short runs in a TestGame and checks when a fever starts, what it changes on the runner and
 * in the scene, and what is left of it afterwards. A test builds a road, steps the game to a
 * moment and compares state there; Looks gathers five visual signs into one tuple. OnRingRoad lays
 * enough rings to fill the meter and counts the hint as seen, while the test of the first fever
 * goes without that helper so that the hint appears. Scene, managers and time scale are reached
 * through statics, so each test owns one game and disposes it.
 */
namespace Ringleader.Tests;

public sealed class FeverTests
{
    /// <summary>
    /// The first theory brackets this level: 10 must give no fever, 11 must give one.
    /// </summary>
    private const int FirstFeverLevel = 11;

    [Theory]
    [InlineData(FirstFeverLevel - 1, false)]
    [InlineData(FirstFeverLevel, true)]
    public void Collecting_starts_one_fever_an_attempt_from_its_level_on(int level, bool hasFever)
    {
        using var game = OnRingRoad(level);
        var fevers = 0;
        // Counts starts, because the fever is over again by the 200 mark and IsFever alone could
        // not tell that there had been one.
        game.Runner.Fever.OnFeverStarted += () => fevers++;

        game.RunTo(200);
        Assert.Equal(hasFever ? 1 : 0, fevers);
        // No fever is on in either case by now, but at level 11 the meter still reads full after
        // its fever.
        Assert.Equal((false, hasFever), (game.Runner.Fever.IsFever, game.Runner.Fever.Progress01 >= 1));
        Assert.Equal(hasFever ? 1 : 0, Scene.Current.Find<FeverProgressBar>()!.Get<CanvasGroup>().Alpha);

        game.Restart();
        game.RunTo(60);
        // The counter runs on across the restart, so 2 means one fever in each attempt.
        Assert.Equal(hasFever ? 2 : 0, fevers);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fever_is_fast_safe_and_colourful_and_leaves_nothing_behind(bool isCutShortByRestart)
    {
        using var game = OnRingRoad(FirstFeverLevel);
        var (runner, speed) = (game.Runner, 0f);
        // The speed at the very start of the fever is the baseline that must be beaten by more
        // than a tenth 1.5 seconds later.
        runner.Fever.OnFeverStarted += () => speed = runner.FollowerMover.CurrentSpeed;
        Assert.True(game.RunUntil(() => runner.Fever.IsFever));
        game.StepSeconds(1.5f);

        var health = runner.Health.TotalHealth;
        runner.TakeDamage(5, false);
        Assert.Equal(health, runner.Health.TotalHealth);
        Assert.True(runner.FollowerMover.CurrentSpeed > speed * 1.1f);
        Assert.Equal((true, true, true, true, true), Looks(runner));

        if (isCutShortByRestart)
            GameManager.Instance.ResetGame();
        else
            game.RunUntil(() => !runner.Fever.IsFever);
        game.StepSeconds(1);
        Assert.Equal((false, false, false, false, false), Looks(runner));
    }

    [Fact]
    public void A_gate_fills_the_meter_by_five_layers_and_damage_and_time_drain_it()
    {
        using var game = TestGame.On(TestGame.Straight([]), layers: 10, FirstFeverLevel);
        var (fever, config) = (game.Runner.Fever, GameConfig.Instance.FeverConfig);
        for (var gates = 0; gates < 4; gates++)
            game.Runner.LayersPicker.AddLayers(1, game.Runner.Position);
        game.Runner.TakeDamage(1, false);
        game.StepSeconds(2);

        // Four gates of one layer count five each, which makes 20; the hit takes WallReduceCount
        // and two seconds take CooldownReduceCount twice. Progress01 is a fraction, so it is
        // scaled by LayersAmount to compare in layers.
        Assert.Equal(20 - config.WallReduceCount - 2 * config.CooldownReduceCount, fever.Progress01 * config.LayersAmount, 0.01f);
    }

    [Fact]
    public void The_first_fever_ever_gains_its_speed_once_its_hint_lets_time_flow_again()
    {
        using var game = TestGame.On(TestGame.Straight([]), levelNumber: FirstFeverLevel);
        game.StepSeconds(2);
        var speed = game.Runner.FollowerMover.CurrentSpeed;

        game.EnterFever();
        // Waiting for time to slow and then to return to exactly 1 shows that the hint came and
        // went, so the 1.5 seconds below are measured at full time scale.
        Assert.True(game.StepUntil(() => Time.Scale < 0.5f));
        Assert.True(game.StepUntil(() => Time.Scale == 1));
        game.StepSeconds(1.5f);

        Assert.True(game.Runner.FollowerMover.CurrentSpeed > speed * 1.1f);
    }

    [Fact]
    public void The_wind_blows_on_a_bonus_road_without_a_fever_until_the_runner_is_back()
    {
        using var game = TestGame.OnStraightRoad(10, new BonusRoadEntry { At = 30, X = 2.4f, Price = 10, Y = 2 });

        // Steering to 2.4 meets the entry placed at that X, and steering to 0 later brings the
        // runner back.
        Assert.True(game.RunUntil(() => game.Road.Type == eRoads.BonusRoad, x: 2.4f));
        Assert.True(Looks(game.Runner).Wind);
        Assert.True(game.RunUntil(() => game.Road.Type != eRoads.BonusRoad, x: 0));
        Assert.False(Looks(game.Runner).Wind);
    }

    [Fact]
    public void The_fever_leaves_no_trail_while_the_runner_hangs_from_a_rail()
    {
        using var game = RoadScene.InFever(new ZipLineEntry { At = 15, Forced = true });

        Assert.True(game.RunUntil(() => game.Runner.Get<PlayerHangingMover>().Enabled));
        game.StepSeconds(0.4f);

        // The fever must still be on, or a missing trail would prove nothing about the rail.
        Assert.Equal((true, false), (game.Runner.Fever.IsFever, Looks(game.Runner).Trail));
    }

    /// <summary>
    /// Each sign is a difference from the plain look, such as a sky that is not the theme's colour.
    /// Inactive layers are searched too, so a single one put away with a fever colour still counts
    /// as a trace.
    /// </summary>
    private static (bool Body, bool Layers, bool Sky, bool Trail, bool Wind) Looks(Char_Player runner) => (
        runner.SkinAdapter.BodyMesh.ColorOverride is not null,
        Scene.Current.Find<PoolManager>()!.Owner.Root.FindAllInChildren<LayerFacade>(includeInactive: true)
            .Any(layer => layer.MeshRenderer.Color != Palette.Layers[layer.ColorIndex]),
        ThemeMaterials.Sky.Color != ThemeManager.Instance.CurrentTheme.SkyColor,
        runner.FindInChildren<FeverTrailUpdater>()!.Get<Trail>().Enabled,
        Scene.Current.Find<FeverWindVFXPlayer>()!.Get<ParticleEmitter>().IsEmitting);

    private static TestGame OnRingRoad(int level)
    {
        // With 150 rings 0.6 apart, the first batch reaches from 15 to about 104 and the second
        // from 110 to about 199, so a runner sent to 200 goes on collecting long after its fever.
        var rings = new RingsEntry { At = 15, Count = 150, Spacing = 0.6f };
        var game = TestGame.On(TestGame.Straight([rings, rings with { At = 110 }]), layers: 5, level);
        StorageManager.Instance.FeverTutorialCounter = 1;
        return game;
    }
}
