/*
 * Checks when each tutorial shows up, what it says and when it goes away. Most tests put the
 * runner on a small road with the layers and level number that matter, while the upgrade hints
 * need a real save at level 2 and enough coins. Those hints are worked by real taps through Click,
 * and Shown reads the two windows' opacity, layers first and income second. Progress is read from
 * StorageManager, which a restart of the game does not replace.
 */
namespace Ringleader.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_controls_are_shown_on_the_first_level_until_a_second_after_a_touch(int level, bool isShown)
    {
        using var game = TestGame.On(TestGame.Straight([]), levelNumber: level);
        var panel = Scene.Current.Find<Tutorials>(includeInactive: true)!.Owner;

        // The checks fall at 0.9 and 1.4 seconds, on either side of the one-second mark.
        game.StepSeconds(0.9f);
        Assert.Equal(isShown, panel.IsActive);

        game.StepSeconds(0.5f);
        Assert.False(panel.IsActive);
    }

    /// <summary>
    /// With nothing to spare, the layers upgrade uses up the coins, so the income hint is skipped
    /// and the tutorial counts as completed at once.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1000, true)]
    public void The_upgrade_hints_go_on_to_the_income_only_if_it_can_be_paid_for(int spareCoins, bool asksForIncome)
    {
        using var game = AtTheUpgradeHints(spareCoins);
        var (storage, tutorial) = (StorageManager.Instance, TheUpgradeHints);
        Assert.Equal((1, 0), Shown());

        Click(game, tutorial.m_InitialLayersButton);
        Assert.Equal((0, asksForIncome ? 1 : 0), Shown());
        Assert.Equal(!asksForIncome, storage.IsIncrementalButtonTutorialCompleted);

        if (asksForIncome)
            Click(game, tutorial.m_IncomeButton);
        GameManager.Instance.ResetGame();
        Assert.True(storage.IsIncrementalButtonTutorialCompleted);
        Assert.Equal((0, 0), Shown());
    }

    [Fact]
    public void A_restart_at_the_income_hint_starts_the_hints_again_and_leaves_the_income_button_out_until_then()
    {
        using var game = AtTheUpgradeHints(1000);
        var tutorial = TheUpgradeHints;
        Click(game, tutorial.m_InitialLayersButton);
        Assert.Equal((0, 1), Shown());

        GameManager.Instance.ResetGame();
        Assert.Equal((1, 0), Shown());
        // The tap on the income button must change nothing while the layers hint is up: the same
        // window stays and the tutorial remains unfinished.
        Click(game, tutorial.m_IncomeButton);
        Assert.Equal((1, 0), Shown());
        Assert.False(StorageManager.Instance.IsIncrementalButtonTutorialCompleted);
    }

    /// <summary>
    /// The enemy has 12 health. A stack of 11 is one short and is told to avoid it, 12 is just
    /// enough to collect it, and on level 5 no text appears.
    /// </summary>
    [Theory]
    [InlineData(4, 11, "AVOID!")]
    [InlineData(4, 12, "COLLECT!")]
    [InlineData(5, 12, null)]
    public void Enemies_say_whether_to_take_them_on_their_own_level_only(int level, int layers, string? expected)
    {
        using var game = TestGame.On(TestGame.Straight([new EnemyEntry { At = 30, X = 3, Health = 12 }]), layers, level);
        game.RunTo(20);

        var hint = Scene.Current.Find<EnemyTutorialText>()!.Get<Label>();

        // A text counts as shown only when it is enabled and fully opaque; otherwise null stands
        // for no hint.
        Assert.Equal(expected, hint.Enabled && hint.Alpha == 1 ? hint.Text : null);
    }

    [Fact]
    public void The_walls_tutorial_slows_time_for_two_seconds_and_a_restart_ends_it()
    {
        using var game = TestGame.OnStraightRoad(5, new WallsTutorialEntry { At = 10, X = 2.6f });
        game.RunTo(10);
        // After 1.5 seconds time is still slow, and after 2.1 it runs normally again.
        game.StepSeconds(1.5f);
        Assert.InRange(Time.Scale, 0.05f, 0.3f);
        game.StepSeconds(0.6f);
        Assert.Equal(1, Time.Scale);

        game.Restart();
        game.RunTo(10);
        // This restart comes 0.2 seconds into the slow motion. Both the scale and the physics step
        // must return to normal, or the next run would start slowed.
        game.StepSeconds(0.2f);
        game.Restart();
        Assert.Equal((1, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep));
        Assert.Equal(0, game.Level.FindInChildren<WallsTutorial>()!.m_Arrow.Alpha);
    }

    private static IncrementalButtonsTutorial TheUpgradeHints => Scene.Current.Find<IncrementalButtonsTutorial>(includeInactive: true)!;

    /// <summary>Level 2 is waiting to be played, with the coins for the layers upgrade and some to spare.</summary>
    private static TestGame AtTheUpgradeHints(int spareCoins)
    {
        var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(2) });
        var storage = StorageManager.Instance;
        // The price is read from the configuration at the current upgrade level, so the test holds
        // when prices change.
        var price = GameConfig.Instance.Upgrades.m_InitialLayers.GetPrice(storage.GetUpgradeLevel(eUpgrade.InitialLayers));
        storage.AddCollectable(eCollectableType.Coin, price + spareCoins);
        // The intro takes about four seconds, so five are enough to reach the waiting state where
        // the hints appear.
        game.StepSeconds(5);
        return game;
    }

    private static (float, float) Shown() =>
        (TheUpgradeHints.m_LayersWindow.Get<CanvasGroup>().Alpha, TheUpgradeHints.m_IncomeWindow.Get<CanvasGroup>().Alpha);

    /// <summary>
    /// Taps the middle of the button's area on the screen, then waits a second so that fades are
    /// over before Shown compares opacities exactly.
    /// </summary>
    private static void Click(TestGame game, Component button)
    {
        game.Tap(button.Get<CanvasRect>().ScreenArea.Center);
        game.StepSeconds(1);
    }
}
