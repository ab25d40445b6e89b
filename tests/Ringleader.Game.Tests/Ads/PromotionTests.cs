/*
 * Covers the promotion card from two sides: when and where it shows, and how its video is
 * downloaded. The display tests set up a save, boot a game and look for a CrossPromoVid in the
 * current scene, checking its place against other controls through Overlay. The download tests
 * serve a body from a local server, point the player at it, detach the player from its parent and
 * step in real time until its Download is completed. Only then do they look at the files.
 */
namespace Ringleader.Tests;

public sealed class PromotionTests
{
    private static bool IsShown => Scene.Current.Find<CrossPromoVid>() is not null;

    /// <summary>False if the promotion is not in view.</summary>
    private static bool AssertCoversNothing(string screen) =>
        Scene.Current.Find<CrossPromoVid>() is { } promotion && Overlay.AssertCoversNothing("promotion", promotion.m_Parent, screen);

    [Fact]
    public void The_promotion_comes_at_the_second_launch_and_once_closed_waits_for_three_wins_or_three_losses()
    {
        // The launch count travels in this shared save, so the second boot is the second launch.
        var save = Saves.AtLevel(3);
        using (var first = TestGame.Boot(new HeadlessHost { Preferences = save }))
        {
            first.Step();
            Assert.False(IsShown);
        }

        using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
        var opened = new List<string>();
        game.Host.AddressOpened += opened.Add;
        game.Step(5);
        // A reset soon after the launch must not cost the player the promotion, which is tapped
        // afterwards.
        GameManager.Instance.ResetGame();
        game.StepSeconds(5);
        game.TapOn("Cross Promotion/Play");
        Assert.StartsWith("market://details?id=", Assert.Single(opened));

        game.TapOn("Cross Promotion/CloseButton");
        // Wins and losses must not add up: after two losses and two wins the promotion is still
        // hidden, and only the third win brings it back.
        foreach (var isWon in new[] { false, false, true, true, true })
        {
            Assert.False(IsShown);
            GameManager.Instance.StartGame();
            if (isWon)
                GameManager.Instance.LevelCompleted();
            else
                GameManager.Instance.GameOver(i_ForceNoContinue: true);
            GameManager.Instance.ResetGame();
        }

        Assert.True(IsShown);
        GameManager.Instance.StartGame();
        Assert.False(IsShown);
    }

    [Fact]
    public void On_a_relaunch_the_promotion_slides_in_beside_the_welcome_screen()
    {
        var save = Saves.AtLevel(3);
        // One launch is already on record, so this boot counts as the second and the promotion is
        // due.
        save.SetInt(nameof(StorageManager.GameLaunchCount), 1);
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
        var card = Scene.Current.Find<CrossPromoVid>()!.m_Parent;
        Assert.True(game.StepUntil(() => Overlay.IsVisible(card)));
        Assert.True(Scene.Current.Find<Screen_Welcome>() is not null, "The promotion came into view before the welcome screen.");

        // Where it stands at each step of its first second in view.
        var way = new List<Rect>();
        // The position is taken before each step, so the first entry is where the card stood when
        // it became visible.
        for (var frame = 0; frame < Time.FramesPerSecond; frame++, game.Step())
            way.Add(card.ScreenArea);
        // The last position is taken as the resting place, and the entries before the card first
        // reaches it are the slide.
        var comingIn = way.TakeWhile(area => area != way[^1]).Select(area => area.Min.X).ToList();
        Assert.True(way[0].Max.X <= 0, $"It came into view at x = {way[0].Min.X}, not from beyond the left edge.");
        // Equal to its own sorted copy means that the card does not move back to the left on its
        // way.
        Assert.Equal(comingIn.Order(), comingIn);
        // At 60 frames a second, a quarter of a second is 15 entries, and the tolerance of 0.03
        // allows one more or less.
        Assert.Equal(0.25f, comingIn.Count * Time.FrameLength, 0.03f);
    }

    [Theory]
    [InlineData(540, 960, 6, false)]
    [InlineData(540, 1260, 6, false)]
    [InlineData(540, 960, 1, false)]
    [InlineData(540, 1260, 1, false)]
    [InlineData(540, 960, 6, true)]
    [InlineData(540, 1260, 1, true)]
    public void The_promotion_stands_over_no_button_or_text_of_any_screen(int width, int height, int level, bool hasBanner)
    {
        var save = hasBanner ? Saves.WithBanner(level) : Saves.AtLevel(level);
        save.SetInt(nameof(StorageManager.GameLaunchCount), 1);
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save, Display = DisplayInfo.PhoneSized(width, height) });
        var card = Scene.Current.Find<CrossPromoVid>()!.m_Parent;
        // The intro has to be open first, or the next wait, which ends when it is not open, would
        // end at once without checking a single step.
        Assert.True(game.StepUntil(game.IsOpen<Screen_Intro>));
        Assert.True(game.StepUntil(() =>
        {
            AssertCoversNothing("intro");
            return !game.IsOpen<Screen_Intro>();
        }));

        // Every step of its way in, until it has come to rest in full view, and the banner.
        Assert.True(
            game.StepUntil(() => AssertCoversNothing("welcome") && Overlay.IsAtRest(card) && AdsManager.Instance.IsBannerVisible == hasBanner),
            "The promotion is not beside the welcome screen.");

        game.TapOn("SettingsButton");
        game.Await<Screen_Settings>();
        // The result is ignored here, so a promotion that is hidden on this screen passes as well.
        AssertCoversNothing("settings");
        game.TapOn("Screen_Settings/CloseButton");
        game.Await<Screen_Welcome>();
        game.TapOn("Weapons Button");
        game.Await<Screen_GunsUpgrades>();
        AssertCoversNothing("weapons");
        game.TapOn("Screen_GunsUpgrades/CloseButton");
        game.Await<Screen_Welcome>();

        game.OpenShop();
        foreach (var tab in Enum.GetValues<eItemRarity>())
        {
            game.OpenTab(tab);
            AssertCoversNothing($"shop, {tab}");
        }

        game.CloseShop();
        game.Await<Screen_Welcome>();
        // Here the result counts: a missing promotion returns false, so this also proves that it
        // came back.
        Assert.True(AssertCoversNothing("welcome after the shop"), "The promotion did not come back.");
    }

    /// <summary>
    /// Only the first row is complete and valid. The others are not base64, empty, cut short (4
    /// bytes sent, 400 promised) or too large: 4 characters repeated 13,200,000 times make
    /// 52,800,000, or 39,600,000 bytes once decoded.
    /// </summary>
    [Theory]
    [InlineData("bmV3", 1, null, "new")]
    [InlineData("not base64!", 1, null, "old")]
    [InlineData("", 1, null, "old")]
    [InlineData("bmV3", 1, 400, "old")]
    [InlineData("bmV3", 13_200_000, null, "old")]
    public void Only_a_whole_download_of_modest_size_replaces_the_video(string text, int repeats, int? promisedLength, string expected)
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer(string.Concat(Enumerable.Repeat(text, repeats)), promisedLength: promisedLength);
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(1), DataFolder = folder.Path });
        var path = Path.Combine(folder.Path, VideoAdPlayer.k_AdName);
        File.WriteAllText(path, "old");
        var player = Scene.Current.Find<VideoAdPlayer>(includeInactive: true)!;
        // The address is set before the player is detached, because leaving an inactive parent can
        // wake it and start the download.
        player.VideoAdUrlBase64 = server.Address;
        player.Owner.SetParent(null);

        game.StepInRealTimeUntil(() => player.Download is { IsCompleted: true });
        game.Step();

        Assert.Equal(expected, File.ReadAllText(path));
        // After a failed download the old file stays on disk, but the player is given no clip.
        Assert.Equal(expected == "new" ? path : null, player.VideoPlayer!.Clip?.Path);
    }

    [Fact]
    public void A_link_planted_in_the_place_of_the_downloading_video_is_not_followed()
    {
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        var target = Path.Combine(outside.Path, "target");
        File.WriteAllText(target, "other");
        var path = Path.Combine(folder.Path, VideoAdPlayer.k_AdName);
        // The link takes the video's name plus .tmp and points outside the data folder. Writing
        // through it would turn the target's "other" into "new".
        File.CreateSymbolicLink(path + ".tmp", target);
        using var server = new LoopbackServer("bmV3");
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(1), DataFolder = folder.Path });
        var player = Scene.Current.Find<VideoAdPlayer>(includeInactive: true)!;
        player.VideoAdUrlBase64 = server.Address;
        player.Owner.SetParent(null);

        game.StepInRealTimeUntil(() => player.Download is { IsCompleted: true });
        // The null link target shows that the finished video is a plain file and not the link
        // moved into place.
        Assert.Equal(("other", "new", null), (File.ReadAllText(target), File.ReadAllText(path), new FileInfo(path).LinkTarget));
    }

    [Fact]
    public void A_video_downloaded_after_its_folder_moved_lands_where_the_folder_went_and_leaves_the_folder_that_took_its_name_alone()
    {
        using var root = new TempFolder();
        var (folder, moved) = (Path.Combine(root.Path, "data"), Path.Combine(root.Path, "data.old"));
        // This must come before the move, as the video is expected to follow the folder opened
        // here and not its name. It also has to create the folder, since nothing else does before
        // Directory.Move needs it.
        using var held = new StoredPreferences(folder, SaveShape.Any, TextWriter.Null);
        Directory.Move(folder, moved);
        Directory.CreateDirectory(folder);
        // The folder that took the name already holds files under both the video's name and its
        // .tmp name, so a write by path would damage one of them.
        var (path, theirs) = (Path.Combine(folder, VideoAdPlayer.k_AdName), Path.Combine(folder, VideoAdPlayer.k_AdName + ".tmp"));
        File.WriteAllText(path, "other");
        File.WriteAllText(theirs, "theirs");
        using var server = new LoopbackServer("bmV3");
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(1), DataFolder = folder });
        var player = Scene.Current.Find<VideoAdPlayer>(includeInactive: true)!;
        player.VideoAdUrlBase64 = server.Address;
        player.Owner.SetParent(null);

        game.StepInRealTimeUntil(() => player.Download is { IsCompleted: true });
        Assert.Equal(("other", "theirs"), (File.ReadAllText(path), File.ReadAllText(theirs)));
        // The wildcard would also match a leftover temporary file, so a single result proves that
        // none remains.
        Assert.Equal([Path.Combine(moved, VideoAdPlayer.k_AdName)], Directory.GetFiles(moved, "VideoAd*"));
        Assert.Equal("new", File.ReadAllText(Path.Combine(moved, VideoAdPlayer.k_AdName)));
    }
}
