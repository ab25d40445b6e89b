/*
 * Boots the whole game on a headless host and plays ads from a local network that can be told to
 * fail or to answer from another thread. Settings go into the stored preferences before the boot,
 * which is why Boot and Save take key and value pairs. A test then steps past the first load, asks
 * for a video or ends levels through EndLevel, and reads what the callbacks heard, what the
 * storage counted and which ad objects are in the scene. Network looks up the current world's
 * system, so it may be used once a game has booted.
 */
using Ringleader.Services;

namespace Ringleader.Tests;

public sealed class AdsManagerTests
{
    /// <summary>
    /// Tests that need a loaded video step this long after booting; those that set FailsToLoad
    /// first use the same time to let the load fail.
    /// </summary>
    private const float SecondsUntilVideos = 2;

    private static LocalAdNetwork Network => World.Current.System<LocalAdNetwork>();

    [Theory]
    [InlineData("watch", false, "paid")]
    [InlineData("watch", true, "paid")]
    [InlineData("close early", false, "unpaid")]
    [InlineData("fail to show", false, "unpaid")]
    [InlineData("fail to show", true, "unpaid")]
    public void Each_video_in_a_row_ends_once_on_the_main_thread_and_gives_the_sound_back(string how, bool otherThread, string outcome)
    {
        using var game = Boot();
        (Network.AnswersFromAnotherThread, Network.FailsToShow) = (otherThread, how == "fail to show");
        game.StepSeconds(SecondsUntilVideos);
        var music = SoundManager.Instance.MusicSource!;
        var heard = new List<(string, int)>();
        // The thread id goes into the list, so the comparison below also proves that the callback
        // ran on the test's own thread when the network answers from another.
        void Hear(string what) => heard.Add((what, Environment.CurrentManagedThreadId));

        for (var videos = 1; videos <= 2; videos++)
        {
            var result = AdsManager.Instance.ShowRewardVideo(eRewardVideoPlacements.Debug, () => Hear("paid"), () => Hear("unpaid"));
            Assert.Equal(eRewardVideoCallResult.Success, result);
            game.StepSeconds(1);
            // The sound goes off while a video is up; one that failed to show must leave it on.
            Assert.Equal(!Network.FailsToShow, music.Muted);
            if (how == "watch")
                game.Tap(game.Host.Display.Size / 2);
            if (how == "close early")
                game.TapOn("Ad Card/CloseButton");
            game.StepSeconds(AdCard.Seconds);

            // After round one the list holds one entry and after round two it holds two, so a
            // missing, doubled or wrong outcome fails.
            Assert.Equal(Enumerable.Repeat((outcome, Environment.CurrentManagedThreadId), videos), heard);
            Assert.False(music.Muted);
        }

        Assert.Equal(outcome == "paid" ? 2 : 0, StorageManager.Instance.TotalVideosWatched);
        Assert.Equal(eGameState.Idle, GameManager.Instance.GameState);
    }

    [Theory]
    [InlineData("IsAdsEnabled", true, eRewardVideoCallResult.AdsMediationNotInitialized)]
    [InlineData("IsAdsEnabled", false, eRewardVideoCallResult.AdsMediationIsDisabledByRemoteSettings)]
    [InlineData("IsRewardVideosEnabled", false, eRewardVideoCallResult.RewardVideoIsDisabledByRemoteSettings)]
    [InlineData("IsBannerEnabled", false, eRewardVideoCallResult.RewardVideoIsNotAvailable)]
    public void A_refused_video_says_why_and_never_calls_back(string switchedOff, bool atStart, eRewardVideoCallResult why)
    {
        // The switch is stored as 0 before the boot, or as 1 and turned off later. That is what
        // separates the first two rows: ads that were off from the start are not initialized, ads
        // turned off later are disabled by the settings. Turning off the banner doesn't bar
        // videos, so the last row gets as far as finding none loaded.
        using var game = Boot((switchedOff, atStart ? 0 : 1));
        Network.FailsToLoad = true;
        game.StepSeconds(SecondsUntilVideos);
        Preferences.Current.SetInt(switchedOff, 0);
        var calls = 0;

        Assert.Equal(why, AdsManager.Instance.ShowRewardVideo(eRewardVideoPlacements.Debug, () => calls++, () => calls++));
        // Waits longer than a whole ad, so a late callback would be counted too.
        game.StepSeconds(AdCard.Seconds + 1);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later_through_a_reset_until_a_video_is_announced()
    {
        using var game = Boot();
        var failures = new List<float>();
        var announced = new List<bool>();
        Network.FailsToLoad = true;
        Network.RewardedVideos.LoadFailed += (_, _) => failures.Add(Time.UnscaledNow);
        AdsManagerBase.OnRewardVideoAvailabilityChange += announced.Add;

        game.StepSeconds(3);
        // The reset comes in the middle of the retries and must not send the waits back to 2
        // seconds.
        GameManager.Instance.ResetGame();
        game.StepSeconds(45);
        // Pairing each failure with the next gives the gaps, which double up to 16 and then stay
        // there.
        Assert.Equal([2, 4, 8, 16, 16], failures.Zip(failures.Skip(1), (a, b) => Maths.RoundToInt(b - a)));

        Network.FailsToLoad = false;
        // Longer than the 16 second wait, so the next try falls within it.
        game.StepSeconds(20);
        Assert.Equal([true], announced);
    }

    /// <param name="levels">W wins, L loses for good, V wins and then watches a video, and a dot waits ten seconds.</param>
    /// <param name="expected">For each level, the placement of the interstitial that followed, or a dash.</param>
    [Theory]
    [InlineData("InterstitialLevelCompleteCounter", 2, 0, "WWLWW", "- on_lose - - on_lose")]
    [InlineData("InterstitialLevelFailedCounter", 1, 0, "WLL", "- on_win on_win")]
    [InlineData("InterstitialLevelCompleteCounter", 1, 2, "WWVW", "- on_lose - on_lose")]
    [InlineData("InterstitialCoolDown", 9, 0, ".WW.L", "on_win - on_lose")]
    public void Interstitials_follow_the_remote_pacing(string key, int value, int minLevel, string levels, string expected)
    {
        // What falls due decides the placement. The counter of completed levels gives on_lose, the
        // counter of failed ones on_win, while the cool-down follows the level's own outcome,
        // on_win after a win and on_lose after a loss. With a counter of 2, WWLWW shows an ad
        // after the second and the fourth win; with a cool-down of 9, the second win of ".WW.L"
        // comes too soon.
        using var game = Boot(("IsInterstitialEnabled", 1), ("InterstitialMinLevel", minLevel), (key, value));
        game.StepSeconds(SecondsUntilVideos);
        var shown = new List<string>();
        foreach (var level in levels)
        {
            if (level == '.')
            {
                game.StepSeconds(10);
                continue;
            }

            EndLevel(game, level);
            game.StepSeconds(2);
            // Two seconds after the reset the ad, if there is one, is on its card. The next step
            // outlasts it, so it is gone before the following level.
            shown.Add(Network.Card?.Placement ?? "-");
            game.StepSeconds(AdCard.Seconds);
        }

        Assert.Equal(expected, string.Join(' ', shown));
        Assert.Equal(shown.Count(placement => placement != "-"), StorageManager.Instance.TotalInterstitialsWatched);
    }

    [Fact]
    public void A_due_interstitial_waits_for_a_loaded_ad_and_then_shows_after_any_level()
    {
        using var game = Boot(("IsInterstitialEnabled", 1), ("InterstitialMinLevel", 0), ("InterstitialLevelCompleteCounter", 1));
        Network.FailsToLoad = true;
        game.StepSeconds(SecondsUntilVideos);
        EndLevel(game, 'W');
        Network.FailsToLoad = false;
        game.StepSeconds(5);
        // The win made an interstitial due while none was loaded. Loading one later doesn't bring
        // it up in the middle of play; it waits for the end of another level.
        Assert.Equal(0, StorageManager.Instance.TotalInterstitialsWatched);

        EndLevel(game, 'L');
        game.StepSeconds(2);
        // A loss sets it off, though the counter in the settings is for completed levels.
        Assert.Equal("on_lose", Network.Card?.Placement);
    }

    [Fact]
    public void A_video_covers_the_game_until_it_has_paid()
    {
        using var game = Boot();
        game.StepSeconds(SecondsUntilVideos);
        bool? wasCovered = null;
        AdsManager.Instance.ShowRewardVideo(
            eRewardVideoPlacements.Debug, () => wasCovered = Scene.Current.FindObject("Ad Card") is not null, null);
        game.StepSeconds(AdCard.Seconds + 0.2f);

        Assert.True(wasCovered);
        Assert.Null(Scene.Current.FindObject("Ad Card"));
    }

    [Fact]
    public void Final_failures_after_a_win_add_up_as_attempts()
    {
        using var game = Boot();
        foreach (var level in "WLL")
            EndLevel(game, level);

        // The win moves the save from level 1 to 2, and the two final losses there make two
        // attempts.
        Assert.Equal((2, 2), (StorageManager.Instance.CurrentLevel, StorageManager.Instance.CurrentLevelAttempts));
    }

    [Fact]
    public void The_launch_interstitial_shows_once()
    {
        using var game = Boot(("IsInterstitialEnabled", 1), ("InterstitalSessionStartEnabled", 1));
        var opened = new List<string>();
        AdsManagerBase.InterstitialEventsGlobal.OpenEvent += opened.Add;
        // Long enough for a second interstitial to open and be heard, if there were one.
        game.StepSeconds(20);
        Assert.Equal(["on_launch"], opened);
    }

    [Fact]
    public void The_banner_covers_no_button_and_goes_when_hidden()
    {
        // Starts from level 5, so it goes round Boot, which saves at level 1.
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Save(level: 5, ("IsBannerEnabled", 1)) });
        game.StepSeconds(SecondsUntilVideos);
        var banner = Scene.Current.FindObject("Docked Ad")!.FindInChildren<Image>()!.Get<CanvasRect>().ScreenArea;
        Assert.Equal(Network.AdaptiveBannerHeight * Network.ScreenDensity, banner.Height, tolerance: 0.5);
        // The button named "Input" is left out; the others must begin at or above the banner's top
        // edge.
        Assert.All(Scene.Current.FindAll<Button>().Where(button => button.Owner.Name != "Input"),
            button => Assert.True(button.Get<CanvasRect>().ScreenArea.Y >= banner.Max.Y, $"{button} lies under the banner."));

        AdsManager.Instance.HideBanner();
        // The docked ad leaves the scene by the end of a step, so one is needed before looking for
        // it.
        game.Step();
        Assert.False(AdsManager.Instance.IsBannerVisible);
        Assert.Null(Scene.Current.FindObject("Docked Ad"));
    }

    /// <summary>
    /// Dots per inch over 160 is the density. The first screen is 1920 / 2.625 = 731 units high and
    /// gets 90 units, 236 pixels; 720 units get 50 and 400 units get 32, so these two rows sit on
    /// the upper edge of their size.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 420, 236)]
    [InlineData(720, 1440, 320, 100)]
    [InlineData(300, 400, 160, 32)]
    public void A_standard_banner_grows_with_the_screen(int width, int height, float dpi, int pixels) =>
        Assert.Equal(pixels, BannerSize.HeightOn(new DisplayInfo(width, height, dpi)));

    [Fact]
    public void The_spare_back_end_reports_a_simulated_failure_to_the_global_callbacks()
    {
        using var game = Boot();
        var heard = new List<string>();
        AdsManagerBase.RewardVideoEventsGlobal.FailEvent += (placement, error) => heard.Add($"{placement} {error}");
        AdsManagerBase.RewardVideoEventsGlobal.CloseEvent += (_, wasPaid) => heard.Add($"closed {wasPaid}");

        Scene.Current.Find<IronSourceMediation>()!.RewardVideo.SimulateFailedRewardVideoLoad();
        game.StepSeconds(0.5f);

        // A failed load is followed by a close that was not paid, in that order. No video was
        // asked for, and the placement reads None.
        Assert.Equal(["None 100 : Dummy Description", "closed False"], heard);
    }

    /// <summary>
    /// The values are in the preferences before the game starts, so start-up code can already read
    /// them.
    /// </summary>
    private static TestGame Boot(params (string Key, int Value)[] stored) =>
        TestGame.Boot(new HeadlessHost { Preferences = Save(1, stored) });

    private static Preferences Save(int level, params (string Key, int Value)[] stored)
    {
        var save = Saves.AtLevel(level);
        foreach (var (key, value) in stored)
            save.SetInt(key, value);
        return save;
    }

    /// <summary>
    /// Plays one level to its end and resets the game, which is when an interstitial may follow.
    /// 'L' is a loss with no offer to continue; any other letter is a win, and the level number is
    /// raised here by hand because LevelCompleted is called directly.
    /// </summary>
    private static void EndLevel(TestGame game, char how)
    {
        game.Step();
        GameManager.Instance.StartGame();
        if (how == 'L')
        {
            GameManager.Instance.GameOver(i_ForceNoContinue: true);
        }
        else
        {
            GameManager.Instance.LevelCompleted();
            StorageManager.Instance.CurrentLevel++;
        }

        if (how == 'V')
        {
            // The video is watched to its end before the reset, so it already counts when the
            // pacing decides about an interstitial.
            AdsManager.Instance.ShowRewardVideo_Debug();
            game.StepSeconds(AdCard.Seconds + 1);
        }

        GameManager.Instance.ResetGame();
    }
}
