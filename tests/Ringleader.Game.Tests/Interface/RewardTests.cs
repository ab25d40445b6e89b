/*
 * Checks what a won level pays, and that it pays and advances the level only once. Most tests
 * start from Won, which sets up a reward of 30 and reports the win, then tap through the reward
 * screen and compare coins and level when the welcome screen is open. Others build an older screen
 * or a dial by hand, follow the needle frame by frame, or play a campaign from an empty save. The
 * game is reached through singletons, so settings and levels are written to them before the step
 * that reads them.
 */
namespace Ringleader.Tests;

public sealed class RewardTests
{
    private const int PlainLevel = 2;

    /// <summary>
    /// A null amount depends on where the needle stands, so the test reads it from the button. The
    /// others are fixed: 30 is the plain reward, and taking the skin pays twice that.
    /// </summary>
    [Theory]
    [InlineData("No Thanks Button", false, 30)]
    [InlineData("Claim Button", false, null)]
    [InlineData("Get Skin Button", true, 60)]
    [InlineData("Lose Skin Button", true, 30)]
    public void Each_way_to_take_the_reward_pays_once_however_fast_it_is_tapped(string button, bool winsSkin, int? paid)
    {
        using var game = Won(winsSkin);
        // Both are read before the first tap, since taking the reward moves the level on and may
        // unlock the skin.
        var (level, skin) = (StorageManager.Instance.CurrentLevel, ShopManager.Instance.GetCurrentItemToFill()!);
        Assert.True(game.StepUntil(() => game.CanTap(button)));
        game.StepSeconds(1);
        // The place is kept, so that later taps land on the same spot whatever has become of the
        // button.
        var place = game.PlaceOf(button);
        game.Tap(place);
        // Read straight after the tap, while the needle still stands where the press stopped it.
        paid ??= int.Parse(game.TextOf("Claim Button/Coin Text")!);

        // The limit on the clock turns a screen that never closes into a failed wait below instead
        // of an endless loop.
        while (game.IsOpen<Screen_LevelCompletedReward>() && Time.Now < 60)
        {
            game.Press(place);
            game.Release(place);
            game.Tap(place);
        }
        game.Await<Screen_Welcome>();
        Assert.Equal((paid.Value, level + 1), (game.Coins, StorageManager.Instance.CurrentLevel));
        Assert.Equal(button == "Get Skin Button", skin.IsUnlocked);
        // The hurried taps must not leave the welcome screen stuck part way through its fade.
        Assert.Equal(1, CanvasGroup.AlphaAt(game.FindOnScreen("Income Button")!.Owner));
    }

    [Theory]
    [InlineData("Claim Button", "No Thanks Button", false)]
    [InlineData("Get Skin Button", "Lose Skin Button", true)]
    public void A_refusal_between_the_end_of_a_video_and_its_payment_does_not_pay_twice(string video, string refusal, bool winsSkin)
    {
        using var game = Won(winsSkin);
        var level = StorageManager.Instance.CurrentLevel;
        GameConfig.Instance.Menus.RV_ButtonBlockDuration = 1;
        game.StepSeconds(1.5f);
        game.TapWhenReady(video);
        // Gives the video time to appear; without it the wait for no card could end before there
        // was one.
        game.StepSeconds(1);
        game.StepUntil(() => game.AdCard is null);
        // Past the pointer, since the local network's card covers this gap and another network's may not.
        game.FindOnScreen(refusal)!.Get<Button>().OnPointerClick(default);

        game.Await<Screen_Welcome>();
        game.StepSeconds(2);
        // The refusal alone pays 30. Had the video paid its 60 or more as well, there would be at
        // least 90 coins.
        Assert.Equal((30, level + 1), (game.Coins, StorageManager.Instance.CurrentLevel));
    }

    [Fact]
    public void No_claim_video_starts_while_a_won_skin_is_still_filling()
    {
        using var game = Won(winsSkin: true);
        // Only three frames in, the skin is still filling; the tap below does not wait for the
        // button to be ready.
        game.Step(3);

        game.TapOn("Claim Button");

        Assert.False(game.StepUntil(() => game.AdCard is not null, seconds: 2));
    }

    [Fact]
    public void A_win_advances_the_level_once_however_often_its_screen_is_closed()
    {
        using var game = Won(winsSkin: false);
        game.TapWhenReady("No Thanks Button");
        game.Await<Screen_Welcome>();

        // The screen has closed once already on the way to the welcome screen. If this second
        // close advanced the level again, it would be 4 and not 3.
        MenuManager.Instance.CloseMenuScreen(nameof(Screen_LevelCompletedReward));
        game.StepSeconds(2);

        Assert.Equal((PlainLevel + 1, 1), (StorageManager.Instance.CurrentLevel, StorageManager.Instance.CurrentBossNumber));
    }

    [Fact]
    public void The_older_screen_pays_the_same_reward_and_leads_straight_to_the_next_level()
    {
        using var game = Won(winsSkin: false);
        GameManager.Instance.ResetGame();
        var screen = game.World.Scene.Find<MenuScreensRefs>()!.AddScreen<Screen_LevelCompleted>((_, body) =>
        {
            body.AddLabel("Level ID", "", 36);
            ClaimDial.Add(body);
            body.AddTextButton<ExtendedButton_FadeAnim>("No Thanks Button", "No thanks").WithCoins().At(0, -200).AddCoinSender();
        });
        screen.Open();

        game.TapWhenReady("Screen_LevelCompleted/No Thanks Button");

        Assert.True(game.StepUntil(() => !screen.IsRunning));
        // No welcome screen is awaited: by the time the older screen has closed, the coins are
        // paid and the HUD names level 3.
        Assert.Equal((30, PlainLevel + 1, $"LEVEL {PlainLevel + 1}"),
            (game.Coins, StorageManager.Instance.CurrentLevel, game.TextOf("HUD/Level ID")));
    }

    [Fact]
    public void A_dial_with_a_table_pays_the_multiplier_of_the_zone_s_upper_boundary()
    {
        using var game = Won(winsSkin: false);
        GameManager.Instance.ResetGame();
        // The holder stays hidden until the dial has its table and references, so the dial does
        // not run half set up.
        var holder = game.World.Scene.Find<MenuScreensRefs>()!.AddBox("Holder").Hidden();
        var plain = ClaimDial.Add(holder);
        // Two dials on one object would both drive the same needle and label, so the plain one is
        // turned off.
        plain.Enabled = false;
        var dial = plain.Owner.Add(new Button_ClaimMoney_RV_2 { m_MultiplierData = [new(90, 3), new(0, 7), new(-90, 100)] });
        dial.SetRefs();
        holder.Owner.SetActive(true);
        dial.SetCoins(10);

        // Between 0 and -90 degrees the upper boundary is 0, whose multiplier is 7, so 10 coins
        // become 70. Taking the lower boundary would give 1000.
        Assert.True(game.StepUntil(() => game.TextOf("Holder/Coin Text") == "70", seconds: 2));
        game.WatchVideo("Holder/Claim Button");
        game.StepSeconds(2);

        Assert.Equal(70, game.Coins);
    }

    [Fact]
    public void The_needle_offers_each_multiplier_in_turn_and_an_abandoned_video_pays_nothing()
    {
        using var game = Won(winsSkin: false);
        List<string?> offers = [];
        // The condition never holds, so this merely samples the label in each frame for the length
        // of one swing.
        game.StepUntil(() =>
        {
            offers.Add(game.TextOf("Claim Button/Coin Text"));
            return false;
        }, GameConfig.Instance.Menus.RV_NeedleRotationDuration);
        // The reward of 30 times 2, 3, 4 and 5. Distinct yields the offers as they first appeared,
        // so their order is checked too.
        Assert.Equal(["60", "90", "120", "150"], offers.Distinct());

        game.TapOn("Claim Button");
        game.StepSeconds(1);
        game.AdCard!.Close();
        game.TapWhenReady("No Thanks Button");
        game.Await<Screen_Welcome>();
        Assert.Equal(30, game.Coins);
    }

    /// <summary>
    /// The amount on the claim button is that of the zone in which the needle is drawn, in every frame of a swing there and back,
    /// the frames in which it crosses from one zone to the next among them. The dial's four zones are each 45 degrees wide.
    /// </summary>
    [Fact]
    public void The_amount_offered_is_that_of_the_zone_in_which_the_needle_is_drawn()
    {
        using var game = Won(winsSkin: false);
        Assert.True(game.StepUntil(() => game.CanTap("Claim Button")));
        var needle = game.FindOnScreen("Reward Arrow")!.Owner;
        // Twice the duration of a swing, for the way there and the way back.
        var frames = (int)(2 * GameConfig.Instance.Menus.RV_NeedleRotationDuration * Time.FramesPerSecond);
        List<string> wrong = [];
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            // Brings an angle from 0 to 360 into the signed range of the boundaries: 315 becomes
            // -45.
            var angle = needle.LocalEuler.Z > 180 ? needle.LocalEuler.Z - 360 : needle.LocalEuler.Z;
            // Each boundary above the needle adds one: 60 degrees gives 2, 20 gives 3, -20 gives 4
            // and -60 gives 5. A needle exactly on a boundary counts to the zone above it.
            var multiplier = 2 + new[] { 45f, 0, -45 }.Count(boundary => angle < boundary);
            var shown = game.TextOf("Claim Button/Coin Text");
            if (shown != $"{30 * multiplier}")
                wrong.Add($"{shown} at {angle} degrees");
        }

        Assert.Empty(wrong);
    }

    /// <summary>
    /// The needle stops as the claim button goes down, and stays there while it is held; a press let go on the button pays what was
    /// shown as it went down, and one that slides off and is let go elsewhere claims nothing and lets the needle swing on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_needle_stops_at_the_press_of_the_claim_button_and_a_press_that_slides_off_claims_nothing(bool slidesOff)
    {
        using var game = Won(winsSkin: false);
        var swing = GameConfig.Instance.Menus.RV_NeedleRotationDuration;
        // An amount of 120 means a multiplier of 4, so the needle is between 0 and -45 degrees
        // when the button goes down.
        Assert.True(game.StepUntil(() => game.CanTap("Claim Button") && game.TextOf("Claim Button/Coin Text") == "120"));
        var (place, shown) = (game.PlaceOf("Claim Button"), game.TextOf("Claim Button/Coin Text"));

        game.Press(place);
        var held = new HashSet<string?>();
        for (var frame = 0; frame < Time.FramesPerSecond * swing / 2; frame++)
        {
            game.Step();
            held.Add(game.TextOf("Claim Button/Coin Text"));
        }
        // A set with a single entry proves that the amount changed in no frame of the hold.
        Assert.Equal([shown], held);

        var away = place + new Vector2(0, 300);
        game.Move(slidesOff ? away : place);
        game.Step();
        game.Release(slidesOff ? away : place);
        if (slidesOff)
        {
            // A changed label shows that the needle moves again; a whole swing is allowed for it
            // to leave the zone.
            Assert.True(game.StepUntil(() => game.TextOf("Claim Button/Coin Text") != shown, swing), "The needle stayed stopped.");
            Assert.Null(game.AdCard);
            Assert.Equal(0, game.Coins);
            return;
        }

        Assert.True(game.StepUntil(() => game.AdCard is not null, seconds: 2), "No video came.");
        game.StepUntil(() => game.AdCard is null);
        game.Await<Screen_Welcome>();
        Assert.Equal(int.Parse(shown!), game.Coins);
    }

    [Theory]
    [InlineData("Keep Skin Button", true)]
    [InlineData("Screen_FoundSkin/No Thanks Button", false)]
    public void A_found_skin_is_offered_and_the_gang_s_guns_are_counted_either_way(string button, bool isKept)
    {
        using var game = Won(winsSkin: false);
        var skin = game.Skins(eItemRarity.Bodies).First(body => body.IsFromChest);
        // Stands in for finding the skin during the run.
        SkinsManager.Instance.RuntimeCollectedBodySkinID = skin.Name;
        var members = GangController.Instance.MainGang.Members;
        // Two of the gang reach their unlock price and the third does not, which is why the counts
        // below are 1, 1 and 0.
        members[..2].ForEach(member => member.Health.Set(member.UnlockPrice));

        game.TapWhenReady("No Thanks Button");
        game.Await<Screen_FoundSkin>();
        game.TapWhenReady(button);
        game.Await<Screen_Welcome>();

        // The pending skin is cleared whether it is kept or refused, so it is not offered again.
        Assert.Equal((isKept, null), (skin.IsUnlocked, SkinsManager.Instance.RuntimeCollectedBodySkinID));
        var weapons = PersistentProgress.Instance.PlayerProgress.WeaponsData;
        Assert.Equal([1, 1, 0], members[..3].Select(member => weapons.GetOrCreateNew(member.Guns.GunType).UpgradesCount));
    }

    [Theory]
    [InlineData(false, "No Thanks Button", nameof(Screen_FoundSkin))]
    [InlineData(true, "Lose Skin Button", nameof(Screen_GunsUpgrades))]
    public void The_world_stays_dim_while_one_screen_hands_over_to_the_next(bool winsSkin, string button, string next)
    {
        using var game = Won(winsSkin);
        // With a won skin no found skin may be pending, or its screen would come before the gun
        // upgrades.
        SkinsManager.Instance.RuntimeCollectedBodySkinID = winsSkin ? null : game.Skins(eItemRarity.Bodies).First(body => body.IsFromChest).Name;
        GangController.Instance.MainGang.Members[..2].ForEach(member => member.Health.Set(member.UnlockPrice));
        game.TapWhenReady(button);

        var least = 1f;
        Assert.True(game.StepUntil(() =>
        {
            least = Math.Min(least, Dimmed());
            // The hand-over ends when the next screen is active and fully opaque; until then each
            // frame can lower the minimum.
            return Scene.Current.FindObject(next) is { IsActive: true } screen && screen.FindInChildren<CanvasGroup>()!.Alpha == 1;
        }));
        Assert.InRange(least, 0.85f, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_gets_to_the_third_level_and_a_new_start_resumes_there(bool watchesVideos)
    {
        // Both games share this one save, which is how the second start finds the progress of the
        // first.
        var save = new Preferences();
        CampaignResult Play()
        {
            using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
            return new Campaign(game, watchesVideos, TextWriter.Null).PlayTo(3);
        }

        // Declarators run from left to right, so the campaign is played before it is resumed.
        CampaignResult played = Play(), resumed = Play();
        Assert.Equal(3, played.Reached);
        Assert.All(played.Upgrades.Values, level => Assert.True(level > 1));
        // The resumed game is at the third level already and needs no attempt; all else must match
        // what was played.
        Assert.Equivalent(played with { Attempts = 0 }, resumed);
    }

    /// <summary>How much of the world the sheets behind the screens hide, as they are drawn.</summary>
    private static float Dimmed() => 1 - Scene.Current.FindAll<Image>()
        .Where(sheet => sheet.Owner.Name is "Backdrop" or "Dim Hand-Over" && sheet.Enabled)
        .Aggregate(1f, (through, sheet) => through * (1 - sheet.Alpha * CanvasGroup.AlphaAt(sheet.Owner)));

    /// <summary>The reward screen is opening, with a video loaded and an income that makes the reward 30.</summary>
    private static TestGame Won(bool winsSkin)
    {
        var game = TestGame.OnStraightRoad(layers: 0);
        game.Finger.Lift();
        game.Host.Preferences.SetInt(nameof(FirebaseRemoteConfig.IsRateUsEnabled), 0);
        GameConfig.Instance.Upgrades.Income.m_UpgradeCustomLevels[0].m_Value = 1.54f;
        // For a skin the level is the one its item requires, so that this win completes the
        // filling.
        StorageManager.Instance.CurrentLevel = winsSkin ? ShopManager.Instance.GetItemToFill(PlainLevel)!.RequiredLevel : PlainLevel;
        game.StepUntil(() => AdsManager.Instance.IsRewardVideoLoaded);
        // Reports the win without a run. Level, income and video must be in place by now, and
        // callers have to wait for the buttons, as the screen is only starting to open.
        GameManager.Instance.LevelCompleted();
        return game;
    }
}
