/*
 * Drives the menus the way a player would, by tapping named buttons, and checks fades, stored
 * settings, layering and layout. Most tests wait for a screen to open, tap, then step long enough
 * for the fade to end before they look. A screen counts as open only once it has faded in, and
 * stays so until it has faded out, while its buttons stop taking taps as soon as closing starts.
 * The last two tests measure places on the screen for several display sizes.
 */
namespace Ringleader.Tests;

public sealed class MenuTests
{
    [Fact]
    public void A_screen_counts_as_open_between_the_ends_of_its_fades_and_a_reset_hides_it()
    {
        using var game = TestGame.Boot();
        var menus = MenuManager.Instance;
        // A name that belongs to no screen must pass without an exception and leave the next call
        // working.
        menus.OpenMenuScreen("No such screen");
        menus.OpenMenuScreen(nameof(Screen_LevelFailed));
        game.Step(3);
        Assert.False(game.IsOpen<Screen_LevelFailed>());
        game.Await<Screen_LevelFailed>();

        menus.CloseMenuScreen(nameof(Screen_LevelFailed));
        // No step lies between closing and these checks: taps are refused at once, though the
        // screen still counts as open until its fade ends.
        Assert.False(game.CanTap("Tap To Restart"));
        Assert.True(game.IsOpen<Screen_LevelFailed>());
        game.StepSeconds(0.3f);
        Assert.False(game.IsOpen<Screen_LevelFailed>());

        // Opened without the fade, the screen takes taps after a single step.
        menus.OpenMenuScreen(nameof(Screen_LevelFailed), false);
        game.Step();
        Assert.True(game.CanTap("Tap To Restart"));
        GameManager.Instance.ResetGame();
        // The reset hides the screen immediately, since no step is made before this check.
        Assert.False(game.IsOpen<Screen_LevelFailed>());
        Assert.Null(game.FindOnScreen("Tap To Restart"));
    }

    [Fact]
    public void The_settings_are_stored_at_once_and_take_the_taps_that_would_start_the_run()
    {
        using var game = TestGame.Boot();
        // The second visit switches everything back: sound effects are muted after visit 1 and
        // heard again after visit 2, and vibration goes off and on.
        for (var visit = 1; visit <= 2; visit++)
        {
            game.Await<Screen_Welcome>();
            game.TapOn("SettingsButton");
            game.Await<Screen_Settings>();
            // This tap hits the open settings screen instead of a button. It would start the run
            // if it reached the game below.
            game.Tap(new(270, 100));
            game.TapOn("Effects/Button");
            game.TapOn("Vibration/Button");
            game.TapOn("Screen_Settings/CloseButton");

            var save = game.Host.Preferences;
            // The save is read right after the taps, and music must stay at 0 because its button
            // was not touched.
            Assert.Equal((0, visit % 2), (save.GetInt("IsMusicMuted", 0), save.GetInt("IsSFXMuted", 0)));
            Assert.Equal(1 - visit % 2, save.GetInt("IsVibrationOn", 1));
            Assert.IsType<WaitingToPlayState>(game.State);
        }
    }

    [Theory]
    [InlineData("Open Shop", nameof(Screen_Shop))]
    [InlineData("SettingsButton", nameof(Screen_Settings))]
    [InlineData("Weapons Button", nameof(Screen_GunsUpgrades))]
    public void The_coins_stay_in_view_above_the_screens_that_fade_out_the_rest_of_the_play_overlay(string button, string screen)
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(6) });
        game.Await<Screen_Welcome>();
        game.TapOn(button);
        game.StepSeconds(1);

        var coins = game.FindOnScreen("Coin Counter")!;
        var sheet = MenuManager.Instance.MenuScreensRefs!.MenuScreenList[screen];
        // The level label has faded out with the overlay while the coin counter, found in the same
        // overlay, keeps its full alpha.
        Assert.Equal((0, 1), (CanvasGroup.AlphaAt(game.FindOnScreen("Level ID")!.Owner), CanvasGroup.AlphaAt(coins.Owner)));
        // Full alpha alone would not do, as the screen could still cover the coins, so their
        // canvas must also sort higher.
        Assert.True(coins.FindInParents<Canvas>()!.SortOrder > sheet.FindInParents<Canvas>()!.SortOrder);
    }

    [Fact]
    public void Without_a_settings_screen_the_corner_button_switches_vibration()
    {
        using var game = TestGame.Boot();
        // The switch is set before the welcome screen opens, so that its corner buttons follow it.
        GameConfig.Instance.Menus.UseScreenSettings = false;
        game.Await<Screen_Welcome>();
        Assert.Null(game.FindOnScreen("SettingsButton"));
        game.TapOn("VibrationButton");
        Assert.False(StorageManager.Instance.IsVibrationOn);
        Assert.NotNull(game.FindOnScreen("VibrationButton/Off"));
    }

    [Fact]
    public void The_restart_button_works_only_during_a_run_and_every_time()
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(12) });
        // The second round shows that the button works again after a restart and is off again
        // while the game waits to play.
        for (var run = 0; run < 2; run++)
        {
            Assert.False(game.CanTap("Restart Button"));
            game.StartRun();
            // The finger that started the run is lifted first, so that the tap on the button is a
            // press of its own.
            game.Finger.Lift();
            game.StepSeconds(0.5f);
            game.TapOn("Restart Button");
            Assert.IsType<WaitingToPlayState>(game.State);
            Assert.Equal("LEVEL 12", game.TextOf("HUD/Level ID"));
        }
    }

    [Fact]
    public void The_first_fever_slows_time_for_a_hint_and_later_ones_flash()
    {
        using var game = TestGame.OnStraightRoad(layers: 5);
        var (hint, flash) = (game.FindOnScreen("Fever Hint")!.Get<CanvasGroup>(), game.FindOnScreen("Fever Flash")!.Get<Image>());
        game.Runner.Get<PlayerFeverV2>().debugForceOn();
        game.Step(10);
        // The first fever must show the hint, slow time and hold back the flash.
        Assert.True(hint.Alpha > 0 && flash.Alpha == 0 && Time.Scale < 1);
        Assert.Contains($"{GameConfig.Instance.FeverConfig.FeverDuration} seconds", game.TextOf("Fever Hint/Seconds"));
        // The extra second leaves room for the hint to fade and for time to return to normal
        // speed.
        game.StepSeconds(GameConfig.Instance.FeverConfig.TutorialShowingTime + 1);
        Assert.Equal((0, 1), (hint.Alpha, Time.Scale));

        // The restart keeps the knowledge that the hint was shown, so the same forced fever now
        // flashes at full speed.
        game.Restart();
        game.Runner.Get<PlayerFeverV2>().debugForceOn();
        game.Step(10);
        Assert.True(hint.Alpha == 0 && flash.Alpha > 0 && Time.Scale == 1);
    }

    [Fact]
    public void A_button_takes_one_setup_reports_only_real_changes_and_gets_its_colours_back()
    {
        using var game = TestGame.Boot();
        var button = game.World.Scene.Find<MenuScreensRefs>()!.AddButton("Probe", "PROBE");
        var text = button.FindInChildren<Label>()!;
        List<string> heard = [];
        button.Setup(() => heard.Add("click"), _ => heard.Add("down"), i_OnInteractivityChanged: (on, why) => heard.Add($"{on} {why}"));
        // The first setup stays in force: "second setup" must never be heard.
        button.Setup(() => heard.Add("second setup"));

        button.SetInteractable(false);
        // Repeating the same value is no change, so just one "False Manual" is reported.
        button.SetInteractable(false);
        // A button that is off still reports the press but no click, and its text is tinted.
        game.TapOn("Probe");
        Assert.NotEqual(Color.White, text.Color);
        button.SetInteractable(true);
        game.TapOn("Probe");
        button.Owner.SetActive(false);
        button.Owner.SetActive(true);
        // After being switched off and on again, the button is no longer interactable: this tap
        // adds nothing to the list, while the text is back to white.
        game.TapOn("Probe");

        Assert.Equal(["False Manual", "down", "True Manual", "down", "click"], heard);
        Assert.Equal((Color.White, false), (text.Color, button.Interactable));
    }

    [Theory]
    [InlineData(360, 640, 0)]
    [InlineData(1080, 1920, 0)]
    [InlineData(1080, 2400, 120)]
    public void No_button_of_any_screen_lies_under_the_banner_or_a_notch_or_off_the_picture(int width, int height, int notch)
    {
        var display = DisplayInfo.PhoneSized(width, height) with { SafeInsets = (0, 0, 0, notch) };
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.WithBanner(level: 4), Display = display });
        // The banner has to be up before anything is measured, because the free area leaves out
        // its height.
        Assert.True(game.StepUntil(() => AdsManager.Instance.IsBannerVisible));
        var ads = game.World.Services.Get<IMaxSdk>();
        // Y counts up from the bottom, where the banner lies; its height is multiplied by the
        // screen density to get pixels. The notch is taken off the top.
        var free = Rect.Between(new(0, ads.AdaptiveBannerHeight * ads.ScreenDensity), new(width, height - notch));

        foreach (var screen in MenuManager.Instance.MenuScreensRefs!.MenuScreenList.Values)
        {
            // The shop is opened through its manager, which is told the kind of item to show; the
            // other screens open by themselves.
            if (screen is Screen_Shop)
                ShopManager.Instance.OpenShop(eItemType.Skin);
            else
                screen.Open();
            game.StepSeconds(0.6f);
            // The button for losing focus is left out of the check.
            Assert.All(screen.FindAllInChildren<Button>().Where(button => button.Owner.Name != "Lose Focus Button"), button =>
            {
                var area = button.Get<CanvasRect>().ScreenArea;
                Assert.True(free.Contains(area.Min) && free.Contains(area.Max), $"{button.Owner} lies at {area}");
            });
        }
    }

    [Theory]
    [InlineData(1, 540, 960)]
    [InlineData(1, 540, 1180)]
    [InlineData(1, 540, 1260)]
    [InlineData(12, 1080, 2160)]
    public void Through_the_intro_no_number_of_a_wall_stands_cut_by_the_edge_or_under_the_prompt_to_skip(int level, int width, int height)
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(level), Display = DisplayInfo.PhoneSized(width, height) });
        // The labels are gathered once, and each frame picks those that are switched on and have
        // text at that moment.
        var numbers = EndSequenceV4.Instance.FindAllInChildren<Label>();
        var (screen, skip) = (new Rect(0, 0, width, height), game.FindOnScreen("Skip")!);
        var director = CameraManager.Instance.MainCamera.Get<CameraDirector>();
        Assert.True(game.StepUntil(game.IsOpen<Screen_Intro>));

        // Until the camera sets off for the runner: on the way, numbers pass the edges as anything does.
        var frames = 0;
        // The condition doubles as a check on each frame: an assert inside it fails the test at
        // the first bad picture, and its result merely says when the intro view is over.
        Assert.True(game.StepUntil(() =>
        {
            frames++;
            foreach (var number in numbers.Where(number => number.Enabled && number.Owner.IsActive && number.Text.Length > 0))
            {
                var (seen, nearest, _) = OnScreen.Of(number.Bounds);
                // Numbers that are not in front of the camera or lie wholly outside the picture
                // are no concern; one that is partly in view must be in view completely.
                if (nearest <= 0 || !OnScreen.Meet(seen, screen))
                    continue;

                Assert.True(screen.Contains(seen.Min) && screen.Contains(seen.Max), $"The number {number.Text} at {seen} is cut.");
                Assert.False(OnScreen.Meet(seen, skip.ScreenArea), $"The number {number.Text} stands under the prompt to skip.");
            }
            return !CameraManager.Instance.IsVCam((int)eVirtualCamera.Intro) || director.IsBlending;
        }));
        // Guards against an empty success: if the intro ended at once, hardly any frame would have
        // been checked, so it must last over a second.
        Assert.True(frames > Time.FramesPerSecond, $"The boss was shown for {frames} frames.");
    }
}
