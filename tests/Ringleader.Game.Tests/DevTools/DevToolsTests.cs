/*
 * Boots a headless game and works its debugging aids as a player would, by tapping named buttons,
 * sending keys and triggering shortcuts, then reads the outcome from the game's singletons. Most
 * tests get their game from Boot, which sets the debug flags while the game is being prepared and
 * lets five seconds pass before handing it over. TapAll then presses buttons in order, with a
 * short pause after each. The save stands at level 3, so a change of CurrentLevel shows how many
 * level skips got through.
 */
using Ringleader.Services;

namespace Ringleader.Tests;

public sealed class DevToolsTests
{
    [Fact]
    public void Without_a_development_build_no_tool_shows_acts_or_logs()
    {
        using var log = new StringWriter();
        // This host does not set IsDevelopment, unlike the one from DevelopmentHost, and its error
        // output is captured so that silence can be checked as well.
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(3), ErrorOutput = log });
        game.Step();
        ShortcutsManager.Instance.TriggerShortcut(ShortcutsActionsBase.NextLevel);

        Assert.Equal(3, StorageManager.Instance.CurrentLevel);
        Assert.Empty(log.ToString());
        Assert.False(DebugTimer.Instance.Owner.IsActive);
        // Inactive objects are searched too, so a tool that was merely hidden would still fail the
        // test.
        Assert.DoesNotContain(Scene.Current.FindAll<Component>(includeInactive: true), component => component is DebugButtonMoney
            or DebugButtonUnlockAllSkins or GameLoopDebugButton or AdsDebugButtons or MediationTester or FPSCounterVisualizer);
    }

    [Fact]
    public void The_debug_panel_works_also_after_being_folded_away()
    {
        using var game = Boot();
        var coins = StorageManager.Instance.CoinsAmount;
        // The panel is opened, used, folded away and opened again, so one press of the money
        // button falls on either side of the folding. The two together must bring the 10000 coins
        // checked below.
        TapAll(game, "Debug Toggle", "Debug Money", "Debug Toggle", "Debug Toggle", "Debug Money", "Debug Skins");
        // Two steps forward and one back from level 3 give the expected level 4.
        TapAll(game, "Debug Next", "Debug Next", "Debug Previous", "Debug Interface");

        Assert.Equal((coins + 10000, 4), (StorageManager.Instance.CoinsAmount, StorageManager.Instance.CurrentLevel));
        Assert.Contains(Preferences.Current.Snapshot().Keys, key => key.Contains("IsUnlocked") && key.Contains("Skin_Tails_8"));
        Assert.Equal(0, HUDManager.Instance.Get<CanvasGroup>().Alpha);
    }

    [Fact]
    public void The_level_shortcuts_do_nothing_while_the_game_manager_is_off()
    {
        using var game = Boot();
        GameManager.Instance.Enabled = false;
        ShortcutsManager.Instance.TriggerShortcut(ShortcutsActionsBase.NextLevel);
        Assert.Equal(3, StorageManager.Instance.CurrentLevel);

        // The same shortcut moves the level on once the manager is enabled again, which shows that
        // the disabled manager was what held it back.
        GameManager.Instance.Enabled = true;
        ShortcutsManager.Instance.TriggerShortcut(ShortcutsActionsBase.NextLevel);
        Assert.Equal(4, StorageManager.Instance.CurrentLevel);
    }

    [Theory]
    [InlineData("Complete", eGameState.Finished)]
    [InlineData("FailedWithRevive", eGameState.GamePreOver)]
    [InlineData("Failed", eGameState.GameOver)]
    public void A_game_loop_button_ends_the_level_and_the_row_then_hides(string button, eGameState state)
    {
        using var game = Boot();
        // The part before the slash names the parent, so that the button is looked for within its
        // row.
        TapAll(game, "Loop Toggle", $"Game Loop Buttons/{button}");
        Assert.Equal(state, GameManager.Instance.GameState);
        Assert.Null(Scene.Current.Find<GameLoopDebugButton>());
    }

    /// <summary>Moments of a run at which the panel completes the level: the road, the layers carried, and how far to run first.</summary>
    private static readonly Dictionary<string, (RoadEntry[] Collect, int Layers, Action<TestGame> RunOn)> Moments = new()
    {
        ["on the road before a pit"] = ([new PitEntry { At = 25 }], 5, game => game.StepSeconds(0.5f)),
        ["handing too few layers to the gang"] = ([], 9, game => game.RunInto<GangCreationState>()),
        ["in the shooting run"] = ([], 30, game => game.RunInto<ShootingState>()),
        ["just after the gang has stopped at a wall"] = ([], 30, game => game.StepUntil(() => game.State is EndSequenceState { IsOver: true }, 60)),
    };

    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void A_level_completed_from_the_panel_ends_the_run_as_a_won_level_does(string moment)
    {
        // Each moment supplies its road, its number of layers and the way to run up to it, so a
        // new case needs an entry in the dictionary and nothing here.
        var (collect, layers, runOn) = Moments[moment];
        using var game = TestGame.Boot(DevelopmentHost(), [TestGame.Straight(collect, length: 40)],
            prepare: _ => GameConfig.Instance.Debug.m_DebugMode = true);
        game.StartRun();
        game.Finger.Lift();
        // Layers and health are emptied before the layers are given, so that the run goes on with
        // the count that the moment asks for and not with what the start of the run brought.
        game.Runner.LayersArranger.ClearAll();
        game.Runner.Health.Set(0);
        game.GiveLayers(layers);
        runOn(game);

        TapAll(game, "Loop Toggle", "Game Loop Buttons/Complete");
        // The places are taken right after the press. Fifteen seconds later both must be
        // unchanged, so neither runner nor gang may carry on with what it was doing.
        var place = (game.Runner.Position, game.Gang.Owner.Position);
        game.StepSeconds(15);

        Assert.Equal(place, (game.Runner.Position, game.Gang.Owner.Position));
        // One win and no loss must be counted. This matters most for the gang that has just
        // stopped at a wall, because its own win falls due a second later and would make the count
        // 2 if it still came through.
        Assert.Equal((eGameState.Finished, 1, 0), (GameManager.Instance.GameState,
            StorageManager.Instance.GameWonSessionAttempts, StorageManager.Instance.GameOverSessionAttempts));
        Assert.Equal(["Screen_LevelCompletedReward"], MenuManager.Instance.OpenedScreens);

        // Going on to the next level and running 20 units shows that nothing of the cut-off run
        // blocks the one after it.
        game.TapWhenReady("No Thanks Button");
        game.Await<Screen_Welcome>();
        game.StartRun();
        Assert.True(game.RunTo(20));
    }

    [Fact]
    public void Six_quick_taps_open_the_ad_tests_whose_simulated_video_pays()
    {
        using var game = Boot();
        TapAll(game, [.. Enumerable.Repeat("Ads Target", 5)]);
        // Three seconds is longer than the two that may lie between quick taps, so the first five
        // no longer count and the next five are still one short of six.
        game.StepSeconds(3);
        TapAll(game, [.. Enumerable.Repeat("Ads Target", 5)]);
        Assert.Null(Scene.Current.Find<AdsDebugButtons>());

        // The first tap is the sixth of the second series and opens the tests. Of the two videos
        // one fails and one pays, hence a total of 1 below.
        TapAll(game, "Ads Target", "Simulate", "Show video", "FAIL", "Show video", "REWARD");
        Assert.Equal(1, StorageManager.Instance.TotalVideosWatched);
        Assert.False(SoundManager.Instance.MusicSource!.Muted);

        TapAll(game, "Ads Panel/Banners", "Show banner");
        Assert.True(AdsManager.Instance.IsBannerVisible);
    }

    [Theory]
    [InlineData(6.5f)]
    [InlineData(14.53f)]
    public void Taps_exactly_two_seconds_apart_count_as_quick_whenever_they_come(float start)
    {
        using var game = Boot();
        // The difference of two float clock readings can round to either side of two seconds,
        // depending on how large they are, so the same spacing is tried from two starting times.
        game.StepUntil(() => Time.UnscaledNow >= start);
        for (var tap = 0; tap < 6; tap++)
        {
            // The two frames left out are those that TapOn takes itself, which puts the taps 2 *
            // FramesPerSecond frames apart.
            if (tap > 0)
                game.Step(2 * Time.FramesPerSecond - 2);
            game.TapOn("Ads Target");
        }

        Assert.NotNull(Scene.Current.Find<AdsDebugButtons>());
    }

    [Fact]
    public void The_mediation_tester_shows_ads_and_reports_failed_loads()
    {
        using var game = Boot();
        var status = Scene.Current.Find<MediationTester>()!.interstitialStatusText;
        Assert.Equal("Loaded", status.Text);

        // An ad is already loaded at this point and can still be shown. The load that follows its
        // closing is the one that fails.
        World.Current.System<LocalAdNetwork>().FailsToLoad = true;
        TapAll(game, "Toggle Button", "ShowInterstitialButton", "Ad Card/CloseButton");
        Assert.Equal("Load failed: NothingToShow\nRetrying in 2s...", status.Text);
        game.TapOn("ShowInterstitialButton");
        Assert.Equal("Ad not ready", status.Text);
    }

    [Fact]
    public void A_video_of_the_mediation_tester_does_not_pay_the_last_request_again()
    {
        using var game = Boot();
        var payments = 0;
        AdsManager.Instance.ShowRewardVideo(eRewardVideoPlacements.Debug, () => payments++, null);
        // One second more than the card's length lets the video run out, so the first request is
        // paid before the tester shows its own.
        game.StepSeconds(AdCard.Seconds + 1);

        TapAll(game, "Toggle Button", "ShowRewardedButton");
        Assert.NotNull(game.AdCard);
        game.StepSeconds(AdCard.Seconds + 1);

        // Both counts stay at 1: the tester's video neither calls the earlier callback again nor
        // adds to the videos watched.
        Assert.Equal((1, 1), (payments, StorageManager.Instance.TotalVideosWatched));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_simulated_video_ends_from_its_own_screen_also_without_the_debug_mode(bool isDebugMode)
    {
        using var game = Boot(isDebugMode, simulatesAds: true);
        var payments = 0;
        AdsManager.Instance.ShowRewardVideo(eRewardVideoPlacements.Debug, () => payments++, null);
        game.StepSeconds(0.5f);
        // The music must be muted while the video is up and be heard again once REWARD has closed
        // it, whichever way the debug mode is set.
        Assert.True(SoundManager.Instance.MusicSource!.Muted);

        TapAll(game, "Simulated Video/REWARD");

        Assert.Equal((1, false), (payments, SoundManager.Instance.MusicSource!.Muted));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_small_tools_answer_their_key_buttons_and_screen_shape(bool isDebugMode)
    {
        using var game = Boot(isDebugMode);
        var haptics = new List<HapticPreset>();
        game.Host.HapticPlayed += haptics.Add;
        game.TapOn("Haptics Toggle");
        game.Step(2);
        // The fourth button, at index 3, is tapped at the centre of its screen area and must play
        // the Failure preset.
        game.Tap(Scene.Current.Find<HapticsDemo>()!.FindAllInChildren<Button>()[3].Get<CanvasRect>().ScreenArea.Center);
        Assert.Equal([HapticPreset.Failure], haptics);

        DebugTimer.Instance.StartTimer();
        game.StepSeconds(2.5f);
        game.Host.Post(new HostEvent(HostEventKind.KeyPressed, Key: "T"));
        game.StepSeconds(2);
        // The T key stops game time with or without the debug mode. The timer had run for 2.5
        // seconds, so it reads 00:02 and the two seconds after the key add nothing. Without the
        // debug mode its label stays empty.
        Assert.Equal((0, isDebugMode ? "00:02" : ""), (Time.Scale, DebugTimer.Instance.Get<Label>().Text));

        var notch = Scene.Current.Find<IphoneXDiagram>()!.Canvas;
        Assert.False(notch.Enabled);
        game.Host.Display = DisplayInfo.PhoneSized(1080, 2340);
        // The notch drawing answers the new screen shape in the course of a frame, so a step is
        // needed before it is checked.
        game.Step();
        Assert.True(notch.Enabled);
    }

    private static HeadlessHost DevelopmentHost() =>
        new() { Preferences = Saves.AtLevel(3), IsDevelopment = true, ErrorOutput = TextWriter.Null };

    private static TestGame Boot(bool isDebugMode = true, bool simulatesAds = false)
    {
        var game = TestGame.Boot(DevelopmentHost(),
            prepare: _ => (GameConfig.Instance.Debug.m_DebugMode, GameConfig.Instance.AdsMediation.m_UseDummyAdsOnDevice) =
                (isDebugMode, simulatesAds));
        game.StepSeconds(5);
        return game;
    }

    private static void TapAll(TestGame game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            // The pause lets a press take effect before the next button is looked up, and is short
            // enough for repeated taps on one button to count as quick.
            game.TapOn(button);
            game.StepSeconds(0.2f);
        }
    }
}
