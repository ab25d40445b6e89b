/*
 * Checks upgrade prices, weapon levels and the sliding gun cards, mostly by playing a booted
 * headless game. The first test asks an UpgradeConfig directly and needs no game. The others start
 * from AtWelcome, then set config, coins or progress through the singletons, tap by widget name,
 * step time forward and read the outcome from labels, storage and the gang. Settings therefore
 * have to be made after the boot and before the tap that depends on them.
 */
namespace Ringleader.Tests;

public sealed class UpgradeTests
{
    private const string Layers = "InitialLayers Button";

    /// <summary>
    /// Level 0 is worth 0, and levels 1 to 3 take the table entry at level - 1. Beyond that the
    /// value grows by m_AfterValue: level 5 gives 10 + 2 * 2 = 14. Price leaves the table sooner
    /// than value does: level 3 still has the third entry's value, 10, but costs 506 rather than
    /// that entry's 400.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(2, 7, 200)]
    [InlineData(3, 10, 506)]
    [InlineData(5, 14, 620)]
    public void Beyond_its_table_an_upgrade_follows_its_rule(int level, float value, int price)
    {
        var upgrade = new UpgradeConfig
        {
            m_UpgradeCustomLevels =
                [new() { m_Value = 5, m_Price = 100 }, new() { m_Value = 7, m_Price = 200 }, new() { m_Value = 10, m_Price = 400 }],
            m_AfterValue = 2,
            m_AfterPriceStep = 50,
        };
        Assert.Equal((value, price), (upgrade.GetValue(level), upgrade.GetPrice(level)));
    }

    [Fact]
    public void A_level_costs_its_price_or_else_a_video_and_the_runner_grows_at_once()
    {
        using var game = AtWelcome();
        var upgrade = GameConfig.Instance.Upgrades.InitialLayers;
        GameConfig.Instance.AdsMediation.IsAdsEnabled = false;
        // Exactly one level's worth of coins, with videos off, so the burst of presses below can
        // pay for a single level and must end on a balance of 0.
        StorageManager.Instance.CoinsAmount = upgrade.GetPrice(1);
        game.Step();
        game.Press(game.PlaceOf(Layers));
        game.Release(game.PlaceOf(Layers));
        game.TapOn(Layers);
        game.Press(game.PlaceOf(Layers));
        game.Release(game.PlaceOf(Layers));
        game.StepSeconds(0.5f);
        Assert.Equal((0, (int)upgrade.GetValue(2)), (game.Coins, game.Runner.Health.TotalHealth));
        Assert.False(game.CanTap(Layers));

        GameConfig.Instance.AdsMediation.IsAdsEnabled = true;
        game.TapWhenReady(Layers);
        Assert.Equal("Free", game.TextOf($"{Layers}/Price Text"));
        // The coins arrive after the tap on the free offer. They must still be 5000 once the level
        // is granted, which shows that the video paid for it.
        StorageManager.Instance.CoinsAmount = 5000;
        game.StepSeconds(4);
        Assert.Equal((5000, (int)upgrade.GetValue(3)), (game.Coins, game.Runner.Health.TotalHealth));
        Assert.Equal("Lv 3", game.TextOf($"{Layers}/Level"));
    }

    [Fact]
    public void Gun_levels_are_selected_opened_and_filled_without_leaving_the_screen()
    {
        using var game = AtWelcome();
        var ladder = GameConfig.Instance.Guns.GetConfig(eGunType.Pistol)!.GunsLevelsConfigs;
        // The test relies on the pistol's ladder having both a level opened by a video and a level
        // filled by several videos.
        int locked = ladder.FindIndex(level => level.NeedRVToUnlock), box = ladder.FindIndex(level => level.MaxRVsToUnlock > 0);
        var pistol = PersistentProgress.Instance.PlayerProgress.WeaponsData.GetOrCreateNew(eGunType.Pistol);
        // Fills the levels below the locked one to their maximum, so that the locked level is the
        // next to open.
        pistol.UpgradesCount = ladder[..locked].Sum(level => level.MaxGunsToUnlock);
        game.TapOn("Weapons Button");
        game.Await<Screen_GunsUpgrades>();
        game.TapOn("Next Button");
        game.StepSeconds(0.5f);

        var slots = game.FindOnScreen("Pistol Panel")!.Get<WeaponsUpgradePanel>().Slots;
        game.Tap(slots[1].Get<CanvasRect>().ScreenArea.Center);
        // Tapping a locked slot must not select it: the index stays at 1 from the tap before,
        // until the video opens the level.
        game.Tap(slots[locked].Get<CanvasRect>().ScreenArea.Center);
        Assert.Equal(1, pistol.CurrentGunIndex);
        game.WatchVideo("Pistol Panel/Open Button");
        Assert.Equal(locked, pistol.CurrentGunIndex);

        for (var watched = 0; watched < ladder[box].MaxRVsToUnlock; watched++)
        {
            Assert.Equal($"{watched}/{ladder[box].MaxRVsToUnlock}", game.TextOf("Pistol Panel/Box Button"));
            game.WatchVideo("Pistol Panel/Box Button");
        }
        // Looks at a gang member rather than the panel, to show that the filled box reaches the
        // gun in hand while the weapons screen is still open.
        var gunner = GangController.Instance.MainGang.Members.First(member => member.Guns.GunType == eGunType.Pistol);
        Assert.Same(ladder[box], gunner.Guns.CurrentGunConfig);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1260)]
    [InlineData(1080, 1920)]
    public void Some_gun_card_stands_on_the_screen_in_every_frame_of_a_slide_to_the_next(int width, int height)
    {
        using var game = AtWelcome(DisplayInfo.PhoneSized(width, height));
        game.TapOn("Weapons Button");
        game.Await<Screen_GunsUpgrades>();
        var cards = Scene.Current.Find<UIGunsPanelArranger>()!.Panels.Select(panel => panel.RectTransform).ToList();
        var screen = new Rect(Vector2.Zero, game.World.Host.Display.Size);
        var narrowest = cards[0].ScreenArea.Width;
        foreach (var arrow in (string[])["Next Button", "Next Button", "Previous Button"])
        {
            game.TapOn(arrow);
            // The check runs before the step, so the frame right after the tap counts too, and
            // half a second is covered for each arrow.
            for (var frame = 0; frame < Time.FramesPerSecond / 2; frame++, game.Step())
            {
                // Clamping at zero keeps a card that lies off the screen from subtracting a
                // negative width from the visible ones.
                var shown = cards.Sum(card => Math.Max(0, card.ScreenArea.Within(screen).Width));
                Assert.True(shown > narrowest / 2, $"Only {shown} pixels of the cards are on the screen after {frame} frames.");
            }
        }
    }

    private static TestGame AtWelcome(DisplayInfo? display = null)
    {
        var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(3), Display = display ?? DisplayInfo.PhoneSized(540, 960) });
        game.Await<Screen_Welcome>();
        return game;
    }
}
