/*
 * Plays through the revive offer that follows a death. xUnit builds a new instance for each case,
 * so the constructor brings the game to an open revive screen with a reward video loaded, and
 * Dispose ends that game. Each test then answers the offer, or lets it run out, and judges the
 * result by the game state, the labels and the distance run.
 */
using Ringleader.Services;

namespace Ringleader.Tests;

public sealed class ReviveTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnStraightRoad(layers: 3);

    public ReviveTests()
    {
        _game.Finger.Lift();
        _game.StepUntil(() => AdsManager.Instance.IsRewardVideoLoaded);
        Die();
        _game.Await<Screen_LevelFailedwithRevive>();
    }

    private static eGameState State => GameManager.Instance.GameState;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_video_revives_once_and_the_countdown_never_ends_the_revived_run()
    {
        _game.WatchVideo("Revive Button");
        var from = _game.Distance;
        _game.StepSeconds(11);
        // Distance is checked beside the state, so a run that counts as playing but stands still
        // fails too.
        Assert.True(State == eGameState.Playing && _game.Distance > from + 10);

        Die();
        _game.Await<Screen_LevelFailed>();
        Assert.False(_game.IsOpen<Screen_LevelFailedwithRevive>());
    }

    [Fact]
    public void The_level_label_hides_on_a_death_and_comes_back_with_a_revive()
    {
        Assert.Null(_game.TextOf("HUD/Level ID"));
        _game.WatchVideo("Revive Button");
        Assert.Equal("LEVEL 1", _game.TextOf("HUD/Level ID"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Refusing_or_waiting_leads_to_a_new_attempt(bool refuses, bool showsFailure)
    {
        // The revive screen is already open here, so the test relies on this choice being read
        // only when that screen is left.
        GameConfig.Instance.Menus.OpenLevelFailedScreenAfterReviveScreen = showsFailure;
        var failures = 0;
        GameManagerBase.OnLevelFailedNoContinue += () => failures++;
        // With no refusal nothing is pressed, and the countdown runs out during the next wait.
        if (refuses)
            _game.TapWhenReady("No Thanks Button");
        if (showsFailure)
            _game.TapWhenReady("Tap To Restart");

        _game.Await<Screen_Welcome>();
        _game.StartRun();
        // These ten seconds would also reveal a second failure reported late, into the new
        // attempt.
        _game.StepSeconds(10);
        Assert.Equal((eGameState.Playing, 1), (State, failures));
    }

    [Fact]
    public void The_countdown_waits_for_a_video_and_goes_on_when_that_is_abandoned()
    {
        _game.TapWhenReady("Revive Button");
        var shown = _game.TextOf("Revive Time");
        _game.StepSeconds(2);
        Assert.Equal(shown, _game.TextOf("Revive Time"));

        _game.AdCard!.Close();
        _game.StepSeconds(2);
        Assert.Equal(eGameState.GamePreOver, State);
        Assert.NotEqual(shown, _game.TextOf("Revive Time"));
        Assert.True(_game.CanTap("No Thanks Button"));
        _game.WatchVideo("Revive Button");
        Assert.Equal(eGameState.Playing, State);
    }

    [Fact]
    public void A_video_that_pays_after_the_attempt_has_ended_revives_nothing()
    {
        _game.TapWhenReady("Revive Button");
        _game.Step(10);
        GameManager.Instance.ResetGame();
        // One second longer than a whole video, so its payment falls due after the reset.
        _game.StepSeconds(AdCard.Seconds + 1);
        Assert.Equal(eGameState.Idle, State);
    }

    [Theory]
    [InlineData("Accept Button", eGameState.Playing)]
    [InlineData("CloseButton", eGameState.GamePreOver)]
    public void A_button_that_asks_first_shows_its_video_only_when_accepted(string answer, eGameState outcome)
    {
        var screen = MenuManager.Instance.GetMenuScreen<Screen_LevelFailedwithRevive>()!;
        screen.FindInChildren<ExtendedButton_RV>()!.OpenConfirmationScreen = true;
        // The screen from the constructor opened before the option was set, so the run is lost
        // again to open it anew.
        GameManager.Instance.ResetGame();
        _game.StartRun();
        _game.Finger.Lift();
        Die();

        _game.TapWhenReady("Revive Button");
        _game.Await<Screen_RVConfirmation>();
        _game.TapOn($"Screen_RVConfirmation/{answer}");
        _game.StepSeconds(AdCard.Seconds + 1);
        Assert.Equal(outcome, State);
    }

    private void Die() => _game.Runner.Health.TakeDamage(_game.Runner.Health.TotalHealth);
}
