namespace Ringleader.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>The longest of what the game says, so that the card is seen to hold what a player may read on it.</summary>
    private const string Failure =
        "ringleader is a symbolic link to /media/games/ringleader, which is not there. Make that folder, or choose another folder with --data-dir.";

    private const string Recovery =
        "The save was damaged and is kept as preferences.damaged-1.json. Its sound values are in use, with what could be read of the save before it for the rest.";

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
        foreach (var (key, value) in Saves.AtLevel(1).Snapshot())
        {
            if (value is string text)
                save.SetString(key, text);
            else
                save.SetInt(key, (int)(double)value);
        }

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
    public void The_card_stands_over_no_button_or_text_of_any_screen_and_swallows_a_press_on_it(int height, Route route, bool hasBanner)
    {
        var isTold = route == Route.Start;
        var save = new TellingSave(level: 6) { Failure = isTold ? Failure : null, Recovered = isTold ? Recovery : null };
        save.SetInt(nameof(FirebaseRemoteConfig.IsRateUsEnabled), 0);
        save.SetInt(nameof(FirebaseRemoteConfig.IsBannerEnabled), hasBanner ? 1 : 0);
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save, Display = DisplayInfo.PhoneSized(540, height) });
        StorageManager.Instance.CoinsAmount = 5000;
        game.Stepped += () =>
        {
            if (!Overlay.AssertCoversNothing("card", Card, _screen))
                return;

            // Whatever it draws, even the ribbon of its heading that stands above its edge, takes the press.
            var drawn = Card.FindAllInChildren<CanvasElement>().Select(OnScreen.Drawn).Prepend(Card.ScreenArea);
            foreach (var area in drawn)
            {
                foreach (var corner in new[] { area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y) })
                {
                    var place = Vector2.Lerp(area.Center, corner, 0.95f);
                    var handler = game.World.System<CanvasSystem>().HandlerAt(place);
                    Assert.True(handler is SaveFailureNotice, $"Over the {_screen} a press on the card at {place} reaches {handler}.");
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

    [Fact]
    public void A_tap_on_the_card_buys_nothing_and_steers_nothing()
    {
        var save = new TellingSave(level: 6) { Failure = Failure };
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
        StorageManager.Instance.CoinsAmount = 405;
        game.Await<Screen_Welcome>();

        // It comes at the first moment when its place is free, which may be only once the run is under way.
        if (!Overlay.IsAtRest(Card))
            game.StartRun();
        game.Finger.Lift();
        Assert.True(game.StepUntil(() => Overlay.IsAtRest(Card)), "The card never came.");
        var layers = StorageManager.Instance.GetUpgradeLevel(eUpgrade.InitialLayers);
        var side = game.Runner.Position.X;

        var place = Card.ScreenArea.Center;
        game.Press(place);
        game.Step();
        Assert.False(InputManager.Instance.IsInputDown, "The press reached the steering.");
        game.Move(place + new Vector2(200, 0));
        game.Step(5);
        game.Release(place + new Vector2(200, 0));
        game.Step();
        Assert.Equal((405, layers), (game.Coins, StorageManager.Instance.GetUpgradeLevel(eUpgrade.InitialLayers)));
        Assert.Equal(side, game.Runner.Position.X, 0.01f);
    }

    [Fact]
    public void A_save_set_aside_is_told_once_and_then_a_save_that_cannot_be_kept_without_either_hiding_the_other()
    {
        var save = new TellingSave(level: 1) { Failure = Failure, Recovered = Recovery };
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save }, [TestGame.Straight([], length: 1000)]);
        var told = new List<(string Heading, string Cause, float Seconds)>();
        game.Stepped += () =>
        {
            if (Shown < 1)
                return;

            var (heading, cause) = (game.TextOf("Save Notice/Heading")!, game.TextOf("Save Notice/Cause")!);
            if (told.Count == 0 || told[^1].Cause != cause)
                told.Add((heading, cause, 0));
            told[^1] = told[^1] with { Seconds = told[^1].Seconds + Time.FrameLength };
        };
        game.StartRun();
        game.Finger.Lift();
        game.StepSeconds(40);

        Assert.Equal(["SAVE DAMAGED", "NOT SAVED"], told.Select(one => one.Heading));
        Assert.Equal(Recovery, told[0].Cause);
        Assert.EndsWith(Failure, told[1].Cause);
        Assert.All(told, one => Assert.InRange(one.Seconds, 7, 9));
    }

    /// <summary>
    /// A press on the card, while it stands or while it fades at the end of its time, goes no further and sends it away at once;
    /// so does one while it goes. It is not told again, and what waits after it comes next.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_on_the_card_sends_it_away_and_only_the_press_after_it_is_gone_steers(bool isFading)
    {
        var save = new TellingSave(level: 1) { Failure = Failure, Recovered = Recovery };
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save }, [TestGame.Straight([], length: 1000)]);
        game.StartRun();
        game.Finger.Lift();
        foreach (var heading in new[] { "SAVE DAMAGED", "NOT SAVED" })
        {
            Assert.True(game.StepUntil(() => Overlay.IsAtRest(Card), seconds: 10), $"{heading} never came.");
            Assert.Equal(heading, game.TextOf("Save Notice/Heading"));
            if (isFading)
                Assert.True(game.StepUntil(() => Shown < 0.9f, seconds: 10), $"{heading} never went.");

            var place = Card.ScreenArea.Center;
            PressAt(game, place);
            Assert.False(InputManager.Instance.IsInputDown, $"A press on {heading} reached the steering.");
            Assert.InRange(Shown, 0.01f, 0.99f);
            game.Release(place);
            PressAt(game, place);
            Assert.False(InputManager.Instance.IsInputDown, $"A press on {heading} as it went reached the steering.");
            game.Release(place);

            Assert.True(game.StepUntil(() => Shown <= 0, seconds: 0.2f), $"{heading} stayed after a press on it.");
            PressAt(game, place);
            Assert.True(InputManager.Instance.IsInputDown, $"The press after {heading} went did not steer.");
            game.Release(place);
        }

        Assert.False(game.StepUntil(() => Shown > 0, seconds: 20), "A card that was sent away came again.");
    }

    /// <summary>Presses at a place and holds, for a frame.</summary>
    private static void PressAt(TestGame game, Vector2 place)
    {
        game.Press(place);
        game.Step();
    }
}
