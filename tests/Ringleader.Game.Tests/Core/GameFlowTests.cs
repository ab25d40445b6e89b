/*
 * Drives a headless game through its global managers and checks the flow around them: death and
 * revive, slow motion, haptics, duplicate managers and a level left unfinished. Each test boots
 * its own TestGame and steps it by hand, so a transition or removal that needs frames shows only
 * after Step or StepSeconds.
 */
namespace Ringleader.Tests;

public sealed class GameFlowTests
{
    private static GameManager Flow => GameManager.Instance;

    [Fact]
    public void The_first_death_offers_a_revive_and_only_the_final_one_counts_as_an_attempt()
    {
        using var game = TestGame.OnStraightRoad(layers: 5);

        Flow.GameOver();
        Assert.Equal((eGameState.GamePreOver, 0), (Flow.GameState, StorageManager.Instance.TotalAttempts));
        // Continuing spends the revive, so the next GameOver is final. Only then does the attempt
        // count go from 0 to 1.
        Flow.LevelContinue();
        Flow.GameOver();
        Assert.Equal((eGameState.GameOver, 1), (Flow.GameState, StorageManager.Instance.TotalAttempts));
        game.Await<Screen_LevelFailed>();
    }

    [Fact]
    public void A_reset_in_slow_motion_restores_normal_time_for_good()
    {
        using var game = TestGame.OnStraightRoad(layers: 5);
        TimeManager.Instance.AlmostStopTime();
        // Five steps leave the scale between its ends, so the restart happens while the slowdown
        // is still running.
        game.Step(5);
        Assert.InRange(Time.Scale, 0.1f, 0.9f);

        game.Restart();
        // Stepping on after the restart shows that the interrupted slowdown does not resume and
        // pull the scale down again.
        game.Step(30);

        Assert.Equal((1, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep));
    }

    [Fact]
    public void Haptics_follow_the_players_switch()
    {
        using var game = TestGame.Boot();
        List<HapticPreset> played = [];
        game.Host.HapticPlayed += played.Add;

        Managers.Instance.HapticManager.Haptic(HapticType.HeavyImpact);
        Managers.Instance.HapticManager.Haptic(HapticType.None);
        StorageManager.Instance.IsVibrationOn = false;
        Managers.Instance.HapticManager.Haptic(HapticType.Success);

        // None is not silent: it plays Selection. Success is missing because the switch was off by
        // then.
        Assert.Equal([HapticPreset.HeavyImpact, HapticPreset.Selection], played);
    }

    [Fact]
    public void A_second_manager_removes_itself_and_leaves_the_first_at_work()
    {
        using var game = TestGame.Boot();
        var first = StorageManager.Instance;

        // The launch count must stay at 1, so the duplicate may not run the first manager's
        // startup work before it goes.
        var second = new SceneObject("Second").Add<StorageManager>();
        game.Step();

        Assert.False(second.IsAlive());
        Assert.Same(first, StorageManager.Instance);
        Assert.Equal(1, first.GameLaunchCount);
    }

    [Fact]
    public void A_level_left_in_the_middle_is_reported_once_and_counts_as_an_attempt()
    {
        var (save, reports) = (Saves.AtLevel(1), 0);
        save.SetString("OnGameClosedLevelData", new LevelData().ToJson());

        for (var launch = 0; launch < 2; launch++)
        {
            // The handler is attached in prepare because the report comes during Boot. Both
            // launches share one save: the first reports the stored level and clears it, so the
            // second leaves both counts at 1.
            using var game = TestGame.Boot(
                new HeadlessHost { Preferences = save }, prepare: _ => GameManagerBase.OnGameAwakeAfterGameClosed += _ => reports++);
            Assert.Equal((1, 1), (reports, StorageManager.Instance.TotalAttempts));
        }
    }

    [Fact]
    public void Slow_motion_and_a_stop_each_arrive_once_and_take_the_physics_step_with_them()
    {
        using var game = TestGame.OnStraightRoad(layers: 5);
        var (time, heard) = (TimeManager.Instance, "");
        time.OnSlowTime += () => heard += "slow ";
        time.OnStopTime += () => heard += "stop ";
        time.OnNormalTime += () => heard += "normal";

        time.AlmostStopTime();
        // Four seconds let the scale settle at 0.1, and the physics step shrinks by the same
        // factor.
        game.StepSeconds(4);
        Assert.Equal(0.1f * Time.DefaultPhysicsStep, Time.PhysicsStep, 0.0001f);
        time.StopTime();
        game.StepSeconds(1);
        Assert.Equal(0, Time.Scale);
        // The return to normal time is announced within this call, as no step follows before the
        // check.
        time.NormalTimeFlow();

        Assert.Equal("slow stop normal", heard);
    }
}
