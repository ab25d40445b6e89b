/*
 * Plays the skin shop from the player's side: buying by coins or videos, previewing, wearing,
 * saving and browsing. Most tests enter through InShop, which boots a headless game from a save,
 * sets the coins and opens a tab. Taps and videos then act on the screen, and results are read
 * from ShopManager, the save, or the models in the scene. Draws and unlocks take time, so tests
 * step a few seconds before comparing balances or counts. Items are matched to models by their
 * Order within a tab or by the template name from BodyOf.
 */
namespace Ringleader.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Looked up again on each use, so a test that boots a second game keeps no reference to the
    /// first game's manager.
    /// </summary>
    private static ShopManager Shop => ShopManager.Instance;

    [Fact]
    public void Coins_buy_one_random_skin_however_often_the_player_taps_and_the_price_rises()
    {
        using var game = InShop(coins: 1000, eItemRarity.Layers);
        // Read before the taps, because the price goes up as soon as a random skin has been
        // bought.
        var price = Shop.GetRandomUnlockPrice(eItemType.Skin, eItemRarity.Layers);
        // Only the first tap may count. The second purchase, the tab change, the cell and the
        // close button all fall within the draw and must be ignored.
        foreach (var button in (string[])[Shopping.BuyRandom, Shopping.BuyRandom, "Tab 2", "Cell 0/Button", "Safe Area/CloseButton"])
            game.TapOn(button);
        Assert.True(game.AwaitUnlock(eItemRarity.Layers));
        game.StepSeconds(4);

        var bought = Shop.GetSelectedItem(eItemType.Skin, eItemRarity.Layers);
        // Four unlocked items are the three that a new player owns and the one just bought. The
        // shop is still open because the tap on its close button came during the draw.
        Assert.Equal((1000 - price, 4, true), (Shop.CoinsAmount, Shop.GetUnlockedItemsCount(), Shop.IsShopOpen));
        Assert.Equal((eItemUnlockMethod.Random, bought), (bought.UnlockMethod, Shop.SelectedItem));
        Assert.True(Shop.GetRandomUnlockPrice(eItemType.Skin, eItemRarity.Layers) > price);

        game.CloseShop();
        game.StartRun();
        Assert.Same(LayerSkin.All[bought.Order].Mesh, Scene.Current.Find<LayerFacade>()!.Mesh);
    }

    [Fact]
    public void Videos_buy_a_random_skin_in_one_tab_and_coins_in_another()
    {
        using var game = InShop(coins: 0, eItemRarity.Tails);
        // With no coins this tap must buy nothing. The count of 2 below is the first tail plus the
        // one that the video pays for.
        game.TapOn(Shopping.BuyRandom);
        game.WatchVideo("RV Unlock Random Button");
        game.StepSeconds(3);
        Assert.Equal((0, 2), (Shop.CoinsAmount, Shop.GetUnlockedItemsCount(eItemRarity.Tails)));

        game.OpenTab(eItemRarity.Bodies);
        game.WatchVideo("RV Cash Button");
        game.StepSeconds(3);
        Assert.Equal(Shop.GetTabData(eItemType.Skin, eItemRarity.Bodies).CashPerRV, Shop.CoinsAmount);
    }

    [Fact]
    public void A_locked_skin_can_be_looked_at_and_is_worn_only_after_its_third_video()
    {
        using var game = InShop(coins: 0, eItemRarity.Bodies);
        var skin = game.Skins(eItemRarity.Bodies).First(item => item.RequiredAdsToWatch == 3);
        game.TapSkin(skin);
        Assert.Equal(BodyOf(skin), Scene.Current.Find<ShopPreview>()!.CurrentBodySkin!.Owner.Name);
        Assert.Equal("+45%", Scene.Current.Find<ShopSkinParamsUpdater>()!.m_FireRateText.Text);

        // The first two videos just raise the count. The third unlocks the skin, selects it and
        // puts it on the runner, without a further tap.
        for (var videos = 1; videos <= 3; videos++)
        {
            game.WatchVideo("RV Unlock Button");
            var isWorn = game.Runner.SkinAdapter.PlayerSkinInfo.Owner.Name == BodyOf(skin);
            Assert.Equal((videos, videos == 3, videos == 3, videos == 3), (skin.WatchedAds, skin.IsUnlocked, skin.IsSelected, isWorn));
        }
    }

    [Fact]
    public void The_choice_of_each_tab_is_worn_after_the_program_is_started_again()
    {
        var save = Saves.AtLevel(2);
        using (var game = InShop(coins: 0, eItemRarity.Layers, save))
        {
            Shop.UnlockAllItems(eItemType.Skin);
            foreach (var tab in (eItemRarity[])[eItemRarity.Tails, eItemRarity.Bodies, eItemRarity.Layers])
                game.TapSkin(game.Skins(tab)[3]);
        }

        // Item indices run on through the tabs with nine items in each, so the fourth item of a
        // tab is stored as 3 for layers, 9 + 3 = 12 for bodies and 18 + 3 = 21 for tails.
        Assert.Equal((3, 12, 1), (save.GetInt("Skin"), save.GetInt("Skin - Bodies"), save.GetInt("IsUnlockedShop_Skin_Skin_Tails_3_21")));
        // The same Preferences object goes into the second game, so whatever is worn there can
        // have come only from what the first game stored.
        using var again = TestGame.Boot(new HeadlessHost { Preferences = save });
        again.StartRun();
        var body = BodyOf(again.Skins(eItemRarity.Bodies)[3]);
        Assert.Equal(body, again.Runner.SkinAdapter.PlayerSkinInfo.Owner.Name);
        Assert.All(
            GangController.Instance.MainGang.Members, member => Assert.Equal(body, member.FindInChildren<PlayerSkinInfo>()!.Owner.Name));
        Assert.Equal(TailSkin.All[3].Template.Name, Assert.Single(again.Runner.FindAllInChildren<MeshTailSkin>()).Owner.Name);
        Assert.Empty(again.Runner.FindAllInChildren<TailSkinActivator>());
        Assert.Same(LayerSkin.All[3].Mesh, Scene.Current.Find<LayerFacade>()!.Mesh);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_draw_that_is_cut_short_still_gives_what_was_paid_for(bool byQuitting)
    {
        using var game = InShop(coins: 1000, eItemRarity.Tails);
        game.TapOn(Shopping.BuyRandom);
        // Long enough for the draw to have begun and too short for it to end. The skin must still
        // arrive after the quit or the reset.
        game.StepSeconds(0.3f);
        if (byQuitting)
            game.World.Quit();
        else
            GameManager.Instance.ResetGame();

        game.StepSeconds(4);
        Assert.Equal(2, Shop.GetUnlockedItemsCount(eItemRarity.Tails));
    }

    [Fact]
    public void A_draw_that_finds_no_cell_takes_nothing_and_leaves_a_way_out()
    {
        using var game = InShop(coins: 1000, eItemRarity.Tails);
        // A sequence of length 0 leaves the draw no cell to land on. Neither the coins nor the
        // close button may be lost to it.
        GameConfig.Instance.Shop.ShopSettings.RandomUnlock.SequenceLength = 0;
        game.TapOn(Shopping.BuyRandom);
        game.CloseShop();
        Assert.Equal((1000, false), (Shop.CoinsAmount, Shop.IsShopOpen));
    }

    [Fact]
    public void Random_taps_never_make_coins_vanish_or_trap_the_player()
    {
        const int Coins = 1700;
        using var game = InShop(Coins, eItemRarity.Layers);
        // With videos off the balance can only fall, so coins spent and coins left must add up to
        // the starting sum.
        GameConfig.Instance.AdsMediation.IsAdsEnabled = false;
        var (chance, spent) = (new Chance(7), 0);
        // Adds up the cost from outside the shop's own bookkeeping. The new skin is already
        // counted when the event comes, hence the - 1: the first random skin of a tab is charged
        // at step 0.
        ShopManager.OnUnlockItem += item =>
            spent += Shop.GetTabData(item.ItemType, item.ItemRarity)
                .GetRandomSkinCost(Shop.GetUnlockedOnlyRandomItemsCount(item.ItemRarity) - 1);

        for (var taps = 0; taps < 1500; taps++)
        {
            // A random tap may hit the close button, so the shop is reopened to keep the remaining
            // taps useful.
            if (!Shop.IsShopOpen)
                game.OpenShop();
            game.Tap(new Vector2(chance.Range(0, 540), chance.Range(0, 600)));
        }

        game.StepSeconds(4);
        // The lower bound, 850, shows that the taps really bought skins. Without it a run that
        // bought nothing would pass.
        Assert.InRange(spent, Coins / 2, Coins);
        Assert.Equal(Coins - spent, Shop.CoinsAmount);
        if (Shop.IsShopOpen)
            game.CloseShop();
        game.StartRun();
    }

    /// <summary>
    /// 99 lies past the last index and -1 before the first, while 2 is a real item but a layer
    /// skin, since bodies start at index 9.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_stored_body_that_is_no_body_falls_back_to_the_first(int stored)
    {
        var save = Saves.AtLevel(1);
        save.SetInt("Skin - Bodies", stored);
        save.SetInt("Skin", 99);
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
        Assert.Equal(
            ("Skin_Bodies_0", "Skin_Layers_0"), (Shop.GetSelectedItem(eItemType.Skin, eItemRarity.Bodies).Name, Shop.SelectedItem.Name));
    }

    [Fact]
    public void Choosing_the_same_skin_again_leaves_the_shop_but_opens_nothing_outside_it()
    {
        using var game = InShop(coins: 0, eItemRarity.Bodies);
        var skin = game.Skins(eItemRarity.Bodies)[0];
        game.TapSkin(skin);
        Assert.True(Shop.IsShopOpen);
        game.TapSkin(skin);
        Assert.False(Shop.IsShopOpen);

        game.StartRun();
        // Unlocks an item during a run with the shop closed. The welcome screen must not come up
        // over the run.
        Shop.UnlockItem(skin);
        game.StepSeconds(1);
        Assert.Null(Scene.Current.Find<Screen_Welcome>());
    }

    [Fact]
    public void Every_item_has_a_skin_of_its_own_and_the_levels_fill_towards_the_next_prize()
    {
        using var game = TestGame.Boot();
        var lists = GameConfig.Instance.Skins;
        // Indexed by the number of the eItemRarity value, so the order here has to follow that
        // enum.
        SkinsConfig[] byTab = [lists.LayersSkinsConfig, lists.PlayerBodiesSkinsConfig, lists.TrailsSkinsConfig];
        var items = Shop.GetItems(eItemType.Skin);
        Assert.Equal(27, items.Select(item => byTab[(int)item.ItemRarity].GetSafe(item.Name).Template).Distinct().Count());
        Assert.All(lists.TrailsSkinsConfig.m_Templates, tail =>
            Assert.Equal(tail.IsMeshTail, tail.Template!.Create(active: false).Find<MeshTailSkin>() is not null));

        // The required levels before and after a given level. At level 5 the prize for 5 is still
        // the next one, at level 6 it is the previous one, and past the last prize, at 60, there
        // is no next.
        int?[] Prizes(int level) => [Shop.GetPreviousItemToFill(level)?.RequiredLevel, Shop.GetItemToFill(level)?.RequiredLevel];
        Assert.Equal([[0, 5], [5, 10], [60, null]], [Prizes(5), Prizes(6), Prizes(61)]);
    }

    [Fact]
    public void Every_tab_shows_all_its_items_with_the_levels_that_they_need_in_turn()
    {
        using var game = TestGame.Boot();
        game.OpenShop();
        Assert.All(Enum.GetValues<eItemRarity>(), tab =>
        {
            game.OpenTab(tab);
            var shown = Scene.Current.Find<Screen_Shop>()!.FindAllInChildren<ShopItem>().Where(cell => cell.Owner.IsActive)
                .Select(cell => cell.Item!).ToList();
            // Sorting both sides compares which items are shown. The next assertion checks the
            // order of the cells on its own, by required level.
            Assert.Equal(Shop.GetItemsByRarity(eItemType.Skin, tab).OrderBy(item => item.Index), shown.OrderBy(item => item.Index));
            Assert.Equal(shown.Select(item => item.RequiredLevel).Order(), shown.Select(item => item.RequiredLevel));
        });
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(540, 1180, false)]
    [InlineData(540, 1260, false)]
    [InlineData(540, 1180, true)]
    public void No_figure_on_the_stage_reaches_under_the_top_row_in_any_tab(int width, int height, bool hasBanner)
    {
        var save = hasBanner ? Saves.WithBanner(level: 6) : Saves.AtLevel(6);
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save, Display = DisplayInfo.PhoneSized(width, height) });
        // The banner may take up room on the screen, so the layout is measured only once the
        // banner's state is the expected one.
        Assert.True(game.StepUntil(() => AdsManager.Instance.IsBannerVisible == hasBanner));
        game.OpenShop();
        Shop.UnlockAllItems(eItemType.Skin);
        var stage = Scene.Current.Find<ShopPreview>()!;
        var camera = stage.FindInChildren<Camera>()!;
        var topRow = ((string[])["Coin Counter", "Safe Area/CloseButton"]).Select(name => (name, game.FindOnScreen(name)!.ScreenArea)).ToList();

        // The tallest stack, with the hat of each figure on it.
        var stack = game.Skins(eItemRarity.Layers).MaxBy(layer =>
        {
            // The selector has a side effect: it puts the layer on the stage and steps a frame, so
            // that CurrentLayerSkin is the one being measured.
            Shop.ClickItem(layer);
            game.Step();
            return stage.CurrentLayerSkin!.FindAllInChildren<MeshRenderer>().Max(part => part.Bounds.Max.Y);
        })!;
        foreach (var tab in Enum.GetValues<eItemRarity>())
        {
            game.OpenTab(tab);
            foreach (var body in game.Skins(eItemRarity.Bodies))
            {
                Shop.ClickItem(stack);
                Shop.ClickItem(body);
                // Samples every fourth frame for one second, because an animated figure can reach
                // higher in mid-movement than in its first pose.
                for (var frame = 0; frame < Time.FramesPerSecond; frame += 4, game.Step(4))
                {
                    var parts = stage.FindAllInChildren<ShopPreviewSkin>().SelectMany(model => model.FindAllInChildren<MeshRenderer>());
                    foreach (var part in parts.Where(part => part.Enabled))
                    {
                        var seen = OnScreen.Of(part.Bounds, camera).Area;
                        foreach (var (name, area) in topRow)
                            Assert.False(OnScreen.Meet(seen, area), $"In the {tab} tab, {body.Name}'s {part.Owner.Name} reaches under the {name}.");
                    }
                }
            }
        }
    }

    /// <summary>
    /// Gives the name of the item's body template, which models in the scene carry as their owner's
    /// name.
    /// </summary>
    private static string BodyOf(ItemData item) => GameConfig.Instance.Skins.PlayerBodiesSkinsConfig.GetSafe(item.Name).Template!.Name;

    /// <summary>
    /// The caller disposes the game. Coins are set after the boot, since the manager belongs to the
    /// running game, and before the shop opens.
    /// </summary>
    private static TestGame InShop(int coins, eItemRarity tab, Preferences? save = null)
    {
        var game = TestGame.Boot(new HeadlessHost { Preferences = save ?? Saves.AtLevel(1) });
        Shop.CoinsAmount = coins;
        game.OpenShop();
        game.OpenTab(tab);
        return game;
    }
}
