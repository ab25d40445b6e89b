using System.Text.Json.Nodes;

namespace Ringleader.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>The longest of what the game says, so that the card is seen to hold what a player may read on it.</summary>
    private const string Failure =
        "~/.local/share/ringleader is a symbolic link to /media/games/ringleader, which is not there. Make that folder, or choose another folder with --data-dir.";

    private const string Recovery =
        "Restored from an older save, made on 30 September at 21:40: your coins, level, upgrades, guns and skins. Lost: your settings. What else could be read is as you left it. The damaged file is kept as preferences.damaged-1.json in ~/.local/share/ringleader.";

    private readonly TempFolder _folder = new();

    /// <summary>What the player is looking at, for the message of a failed check.</summary>
    private string _screen = "intro";

    public void Dispose() => _folder.Dispose();

    private static CanvasRect Card => Scene.Current.Find<SaveFailureNotice>()!.Get<CanvasRect>();

    private static float Shown => CanvasGroup.AlphaAt(Card.Owner);

    [Fact]
    public void A_save_that_cannot_be_kept_is_told_once_on_screen_with_its_cause_while_play_goes_on()
    {
        var notAFolder = Path.Combine(_folder.Path, "file");
        File.WriteAllText(notAFolder, "");
        using var save = new StoredPreferences(notAFolder, StorageManagerBase.k_SaveShape, TextWriter.Null);
        Fill(save, Saves.AtLevel(1));

        using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
        game.StepInRealTimeUntil(() => save.SaveFailure is not null);
        game.StartRun();
        Assert.True(game.StepUntil(() => Shown == 1), "The player was not told.");
        Assert.Contains("is a file, not a folder", game.TextOf("Save Notice/Cause"));
        Assert.Equal("NOT SAVED", game.TextOf("Save Notice/Heading"));

        game.StepSeconds(10);
        Assert.Equal(0, Shown);
        game.Restart();
        game.StepSeconds(10);
        Assert.Equal(0, Shown);
    }

    /// <summary>
    /// In the run the card stands clear of the runner as it is drawn, from its feet to the count over its stack, at every shape of
    /// picture, while the runner is steered from side to side: with the longest of what the game says, and with more than the
    /// card has room for, which shrinks to fit.
    /// </summary>
    [Theory]
    [InlineData(960, 1)]
    [InlineData(1170, 1)]
    [InlineData(1260, 1)]
    [InlineData(960, 3)]
    public void The_card_in_the_run_covers_no_part_of_the_runner(int height, int repeats)
    {
        string Long(string words) => string.Join(' ', Enumerable.Repeat(words, repeats));
        var save = new TellingSave(level: 1) { Failure = Long(Failure), Recovered = Long(Recovery) };
        var host = new HeadlessHost { Preferences = save, Display = DisplayInfo.PhoneSized(540, height) };
        using var game = TestGame.Boot(host, [TestGame.Straight([], length: 1000)]);
        var told = Record(game);
        var framesSeen = 0;
        game.Stepped += () =>
        {
            if (!Overlay.IsVisible(Card))
                return;

            var (card, runner) = (Overlay.AreaOf(Card), RunnerArea(game));
            Assert.False(OnScreen.Meet(card, runner), $"The card at {card} covers the runner at {runner}.");
            framesSeen++;
        };

        game.StartRun();
        for (var turn = 0; turn < 10; turn++)
            game.RunUntil(() => false, x: turn % 2 == 0 ? 3 : -3, seconds: 2);

        Assert.Equal(["SAVE DAMAGED", "NOT SAVED"], told.Select(one => one.Heading));
        Assert.True(framesSeen > 14 * Time.FramesPerSecond, $"The card was in view for {framesSeen} frames.");
    }

    /// <summary>The pixels round the runner as it is drawn, with its stack and count but not the trail that it leaves on the road.</summary>
    private static Rect RunnerArea(TestGame game) => game.Runner.Owner.FindAllInChildren<Renderer>()
        .Where(part => part.Enabled && part is not (Trail or ParticleEmitter))
        .Select(part => OnScreen.Of(part.Bounds).Area)
        .Aggregate((all, next) => Rect.Between(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));

    /// <summary>A way through the screens, with something to tell from its first screen on, that ends in a run.</summary>
    public enum Route
    {
        /// <summary>The intro, the welcome screen and every screen that opens from it, with a save set aside and one that cannot be kept.</summary>
        Start,

        /// <summary>The revive and failure screens, and the welcome screen after them, with a save that cannot be kept.</summary>
        Failed,

        /// <summary>The screens after a won level, up to the welcome screen, with a save that cannot be kept.</summary>
        Won,
    }

    [Theory]
    [InlineData(960, Route.Start, false)]
    [InlineData(1110, Route.Start, false)]
    [InlineData(1260, Route.Start, false)]
    [InlineData(960, Route.Failed, false)]
    [InlineData(1110, Route.Failed, false)]
    [InlineData(1260, Route.Failed, false)]
    [InlineData(960, Route.Won, false)]
    [InlineData(1110, Route.Won, false)]
    [InlineData(1260, Route.Won, false)]
    [InlineData(960, Route.Start, true)]
    [InlineData(1260, Route.Failed, true)]
    public void The_card_comes_only_in_the_run_over_no_button_or_text_and_a_press_on_it_steers(int height, Route route, bool hasBanner)
    {
        var isTold = route == Route.Start;
        var save = new TellingSave(level: 6) { Failure = isTold ? Failure : null, Recovered = isTold ? Recovery : null };
        save.SetInt(nameof(FirebaseRemoteConfig.IsRateUsEnabled), 0);
        save.SetInt(nameof(FirebaseRemoteConfig.IsBannerEnabled), hasBanner ? 1 : 0);
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save, Display = DisplayInfo.PhoneSized(540, height) });
        StorageManager.Instance.CoinsAmount = 5000;
        var steering = Scene.Current.Find<HUDManager>()!.Owner.FindDeepChild<ExtendedButton>("Input");
        game.Stepped += () =>
        {
            if (!Overlay.AssertCoversNothing("card", Card, _screen))
                return;

            Assert.True(_screen == "run", $"The card came over the {_screen}.");

            // Whatever it draws, even the ribbon of its heading that stands above its edge, lets the press through to the steering.
            var drawn = Card.FindAllInChildren<CanvasElement>().Select(OnScreen.Drawn).Prepend(Card.ScreenArea);
            foreach (var area in drawn)
            {
                foreach (var corner in new[] { area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y) })
                {
                    var place = Vector2.Lerp(area.Center, corner, 0.95f);
                    var handler = game.World.System<CanvasSystem>().HandlerAt(place);
                    Assert.True(handler == steering, $"In the run a press on the card at {place} reaches {handler}.");
                }
            }
        };

        if (route == Route.Start)
            WalkFromTheStart(game);
        else
            WalkThroughTheEndOfALevel(game, save, isWon: route == Route.Won);

        _screen = "run";
        game.StartRun();
        game.Finger.Lift();
        Assert.True(game.StepUntil(() => Overlay.IsAtRest(Card), seconds: 10), "The card never came.");
        Assert.Equal(hasBanner, AdsManager.Instance.IsBannerVisible);
    }

    /// <summary>The screens that open from the welcome screen: their buttons there, and their close buttons.</summary>
    private static readonly (string Name, string Button, string Close)[] Visits =
        [("settings", "SettingsButton", "Screen_Settings/CloseButton"), ("weapons", "Weapons Button", "Screen_GunsUpgrades/CloseButton")];

    private void WalkFromTheStart(TestGame game)
    {
        Assert.True(game.StepUntil(game.IsOpen<Screen_Intro>));
        game.StepUntil(() => !game.IsOpen<Screen_Intro>());
        _screen = "welcome";
        game.Await<Screen_Welcome>();
        game.StepSeconds(2);

        foreach (var (name, button, close) in Visits)
        {
            _screen = name;
            game.TapOn(button);
            game.StepSeconds(1);
            game.TapOn(close);
            _screen = "welcome";
            game.Await<Screen_Welcome>();
        }

        _screen = "shop";
        game.OpenShop();
        foreach (var tab in Enum.GetValues<eItemRarity>())
            game.OpenTab(tab);
        game.CloseShop();
        _screen = "welcome";
        game.Await<Screen_Welcome>();
        game.StepSeconds(2);
    }

    private void WalkThroughTheEndOfALevel(TestGame game, TellingSave save, bool isWon)
    {
        game.StartRun();
        game.Finger.Lift();
        _screen = isWon ? "level complete" : "revive";
        if (isWon)
            GameManager.Instance.SimulateLevelCompleted();
        else
            GameManager.Instance.SimulateLevelFailedWithRevive();
        save.Failure = Failure;
        game.StepSeconds(3.5f);
        game.TapWhenReady("No Thanks Button");
        _screen = isWon ? "screens after a win" : "failed";
        if (!isWon)
        {
            game.Await<Screen_LevelFailed>();
            game.StepSeconds(3);
            game.TapOn("Tap To Restart");
        }

        Assert.True(game.StepUntil(game.IsOpen<Screen_Welcome>, seconds: 20));
        _screen = "welcome";
        game.StepSeconds(2);
    }

    /// <summary>
    /// From the intro on, with no press: each thing is told once, one after the other, and each time that the card comes into view
    /// it stays for its whole time.
    /// </summary>
    [Theory]
    [InlineData(960)]
    [InlineData(1180)]
    public void A_save_set_aside_is_told_once_and_then_a_save_that_cannot_be_kept_each_for_its_whole_time(int height)
    {
        var save = new TellingSave(level: 1) { Failure = Failure, Recovered = Recovery };
        var host = new HeadlessHost { Preferences = save, Display = DisplayInfo.PhoneSized(540, height) };
        using var game = TestGame.Boot(host, [TestGame.Straight([], length: 1000)]);
        var told = Record(game);
        game.Await<Screen_Welcome>();
        game.StepSeconds(5);
        game.StartRun();
        game.Finger.Lift();
        game.StepSeconds(40);

        Assert.Equal(["SAVE DAMAGED", "NOT SAVED"], told.Select(one => one.Heading));
        Assert.Equal(Recovery, told[0].Cause);
        Assert.EndsWith(Failure, told[1].Cause);
        Assert.All(told, one => Assert.InRange(one.Seconds, 7, 9));
    }

    /// <summary>
    /// A drag that begins on the card in the run, while it stands or while it fades at the end of its time, on its body or on the
    /// ribbon of its heading, steers at once and sends the card away. It is not told again in that level, and what waits after it
    /// comes next.
    /// </summary>
    [Theory]
    [InlineData(false, "Cause")]
    [InlineData(true, "Cause")]
    [InlineData(false, "Ribbon")]
    public void A_drag_that_begins_on_the_card_in_the_run_steers_and_sends_it_away(bool isFading, string part)
    {
        var save = new TellingSave(level: 1) { Failure = Failure, Recovered = Recovery };
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save }, [TestGame.Straight([], length: 1000)]);
        game.StartRun();
        game.Finger.Lift();
        foreach (var (heading, way) in new[] { ("SAVE DAMAGED", 1), ("NOT SAVED", -1) })
        {
            Assert.True(game.StepUntil(() => Overlay.IsAtRest(Card), seconds: 10), $"{heading} never came.");
            Assert.Equal(heading, game.TextOf("Save Notice/Heading"));
            if (isFading)
                Assert.True(game.StepUntil(() => Shown < 0.9f, seconds: 10), $"{heading} never went.");

            var place = game.PlaceOf($"Save Notice/{part}");
            var side = game.Runner.ModelMover.TargetPosX;
            game.Press(place);
            for (var frame = 1; frame <= 30; frame++)
            {
                game.Move(place + new Vector2(way * frame * 5, 0));
                game.Step();
            }

            Assert.True(way * (game.Runner.ModelMover.TargetPosX - side) > 0.5f, $"A drag that began on {heading} did not steer.");
            Assert.Equal(0, Shown);
            game.Release(place + new Vector2(way * 150, 0));
            game.Step();
        }

        Assert.False(game.StepUntil(() => Shown > 0, seconds: 20), "A card that was sent away came again.");
    }

    [Fact]
    public void While_saving_fails_it_is_told_again_once_in_each_level()
    {
        var save = new TellingSave(level: 1) { Failure = Failure };
        save.SetInt(nameof(FirebaseRemoteConfig.IsRateUsEnabled), 0);
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save }, [.. Enumerable.Repeat(TestGame.Straight([], length: 600), 3)]);
        var told = Record(game);
        foreach (var (level, isFailing) in new[] { (1, true), (1, true), (2, true), (3, false) })
        {
            if (StorageManager.Instance.CurrentLevel == level)
                game.Restart();
            else
                WinTheLevel(game);

            save.Failure = isFailing ? Failure : null;
            game.StartRun();
            game.Finger.Lift();
            game.StepSeconds(15);
        }

        Assert.Equal([1, 2], told.Select(one => one.Level));
        Assert.All(told, one => Assert.InRange(one.Seconds, 7, 9));
    }

    /// <summary>
    /// A player who quits on the welcome screen, before the card could come, is told at the next start, and then no more; and if
    /// the save is damaged again before that, of each time, oldest first.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_save_set_aside_is_told_at_a_later_start_to_a_player_who_quit_before_it_was_shown(int damagedStarts)
    {
        // Two launches, so that the backup is a whole save.
        for (var launch = 0; launch < 2; launch++)
        {
            using var sound = Open();
            if (launch == 0)
                Fill(sound, Saves.AtLevel(1));
            using var game = TestGame.Boot(new HeadlessHost { Preferences = sound });
            game.Step();
        }

        var file = Path.Combine(_folder.Path, "preferences.json");
        var recoveries = new List<(string, string)>();
        for (var start = 0; start < damagedStarts; start++)
        {
            // First cut short, then with one value of a kind that the game does not write, so that the rest is kept.
            if (start == 0)
            {
                File.WriteAllText(file, File.ReadAllText(file)[..20]);
            }
            else
            {
                var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
                values[nameof(StorageManager.TotalVideosWatched)] = "many";
                File.WriteAllText(file, values.ToJsonString());
            }

            using var damaged = Open();
            Assert.NotNull(damaged.Recovery);
            recoveries.Add(("SAVE DAMAGED", damaged.Recovery));
            using var game = TestGame.Boot(new HeadlessHost { Preferences = damaged });
            var told = Record(game);
            game.Await<Screen_Welcome>();
            game.StepSeconds(26);
            Assert.Empty(told);
        }

        for (var start = 0; start < 2; start++)
        {
            using var later = Open();
            Assert.Null(later.Recovery);
            using var game = TestGame.Boot(new HeadlessHost { Preferences = later });
            var told = Record(game);
            game.StartRun();
            game.Finger.Lift();
            game.StepSeconds(24);
            Assert.Equal(start == 0 ? recoveries : [], told.Select(one => (one.Heading, one.Cause)));
        }
    }

    /// <summary>
    /// What waits to be told is read from the save, where anything may have been written: what is longer than anything that the
    /// game says is never told, and of the rest only the latest few.
    /// </summary>
    [Fact]
    public void Of_what_waits_in_the_save_to_be_told_only_what_the_game_could_have_said_is_told()
    {
        var (longest, tooLong) = (new string('l', Preferences.LongestRecovery), new string('x', Preferences.LongestRecovery + 1));
        var save = new TellingSave(level: 1);
        save.SetString(nameof(StorageManager.UntoldSaveRecovery), string.Join('\n', "oldest", "first", longest, tooLong, "last"));
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save }, [TestGame.Straight([], length: 1000)]);
        var told = Record(game);
        game.StartRun();
        game.Finger.Lift();
        game.StepSeconds(40);

        Assert.Equal(["first", longest, "last"], told.Select(one => one.Cause));
    }

    /// <summary>
    /// A dialog dims what lies under it: the card waits while one is open, at the first start as in the run. A card that a dialog
    /// sent away before its time was up has its whole time again when it comes back, however much of it had passed.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void The_card_waits_while_a_dialog_is_open(float shownBeforeTheDialog)
    {
        var save = new TellingSave(level: 1) { Failure = Failure, Recovered = Recovery };
        save.DeleteKey(UserConsentManager.StoredConsentKey);
        var host = new HeadlessHost { Preferences = save, Display = DisplayInfo.PhoneSized(540, 1180) };
        using var game = TestGame.Boot(host, [TestGame.Straight([], length: 1000)]);
        game.Stepped += () =>
        {
            if (Scene.Current.Find<GDPRWindowController>() is not null)
                Assert.True(Shown == 0, "The card stands beside the dialog.");
        };
        var told = Record(game);
        Assert.True(game.StepUntil(() => Scene.Current.Find<GDPRWindowController>() is not null));
        game.StepSeconds(20);
        game.TapOn("Consent Window/Accept");
        game.StartRun();
        game.Finger.Lift();
        Assert.True(game.StepUntil(() => Overlay.IsAtRest(Card), seconds: 10), "The card never came.");
        game.StepSeconds(shownBeforeTheDialog);

        UserConsentManager.Instance.ShowGdprWithoutConsent();
        game.StepSeconds(3);
        game.TapOn("Consent Window/Accept");
        game.StepSeconds(25);

        Assert.Equal(["SAVE DAMAGED", "SAVE DAMAGED", "NOT SAVED"], told.Select(one => one.Heading));
        Assert.InRange(told[0].Seconds, shownBeforeTheDialog, 7);
        Assert.InRange(told[1].Seconds, 7, 9);
        Assert.InRange(told[2].Seconds, 7, 9);
    }

    private StoredPreferences Open() => new(_folder.Path, StorageManagerBase.k_SaveShape, TextWriter.Null);

    private static void Fill(Preferences save, Preferences from)
    {
        foreach (var (key, value) in from.Snapshot())
        {
            if (value is string text)
                save.SetString(key, text);
            else
                save.SetInt(key, (int)(double)value);
        }
    }

    /// <summary>Each time that the card comes into view, until it has gone: what it said, for how long, and in which level.</summary>
    private static List<(string Heading, string Cause, float Seconds, int Level)> Record(TestGame game)
    {
        var told = new List<(string Heading, string Cause, float Seconds, int Level)>();
        var wasShown = false;
        game.Stepped += () =>
        {
            var isShown = Shown > 0;
            if (isShown && !wasShown)
                told.Add((game.TextOf("Save Notice/Heading")!, game.TextOf("Save Notice/Cause")!, 0, StorageManager.Instance.CurrentLevel));
            if (isShown)
                told[^1] = told[^1] with { Seconds = told[^1].Seconds + Time.FrameLength };
            wasShown = isShown;
        };
        return told;
    }

    /// <summary>Wins the level as the player would, and goes through the screens after it to the next level.</summary>
    private static void WinTheLevel(TestGame game)
    {
        game.StartRun();
        game.Finger.Lift();
        GameManager.Instance.SimulateLevelCompleted();
        game.TapWhenReady("No Thanks Button");
        Assert.True(game.StepUntil(game.IsOpen<Screen_Welcome>, seconds: 20));
    }
}
