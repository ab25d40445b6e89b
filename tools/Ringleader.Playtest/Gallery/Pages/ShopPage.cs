/*
 * Pictures the shop as a player meets it: new, while a random skin is drawn, with a skin still to
 * be earned, and with everything owned. It then tries tails on the stage, and ends with the
 * tallest figure and the tabs above a banner. The order counts, as the unlocking in the middle
 * cannot be undone within that game; the banner part boots a new one. ShootTabs reads the variable
 * game and so follows that change.
 */
namespace Ringleader.Playtest;

internal sealed class ShopPage : IGalleryPage
{
    public void Take(Studio studio)
    {
        var game = studio.Boot(level: 6);
        StorageManager.Instance.CoinsAmount = 250;
        game.StepUntil(() => game.State is WaitingToPlayState);
        game.StepSeconds(1);
        studio.Shoot("welcome");

        game.OpenShop();
        ShootTabs("new");

        game.OpenTab(eItemRarity.Tails);
        game.TapOn(Shopping.BuyRandom);
        game.StepSeconds(1);
        studio.Shoot("drawing");
        game.AwaitUnlock(eItemRarity.Tails);

        game.StepSeconds(8);
        game.TapSkin(game.Skins(eItemRarity.Bodies).First(skin => skin.UnlockMethod == eItemUnlockMethod.WatchAD));
        game.StepSeconds(0.5f);
        studio.Shoot("looking");

        ShopManager.Instance.UnlockAllItems(eItemType.Skin);
        // Picks the seventh skin in every tab, so each tab must hold at least seven.
        foreach (var tab in Enum.GetValues<eItemRarity>())
            game.TapSkin(game.Skins(tab)[6]);
        ShootTabs("owned");

        // Leaves out the first tail. A tail's Order also picks the body worn with it: the tail of
        // order 3 goes with the fourth body, so there must be a body for every order.
        foreach (var tail in game.Skins(eItemRarity.Tails).Skip(1))
        {
            game.TapSkin(game.Skins(eItemRarity.Bodies)[tail.Order]);
            game.TapSkin(tail);
            game.StepSeconds(0.8f);
            studio.Shoot($"stage-{tail.Order}");
        }

        ShootTallest(studio, game, "tallest");

        game = studio.Boot(new HeadlessHost { Preferences = Saves.WithBanner(level: 6) });
        game.StepUntil(() => AdsManager.Instance.IsBannerVisible && AdsManager.Instance.IsRewardVideoLoaded);
        game.OpenShop();
        ShootTabs("banner");

        ShootTallest(studio, game, "banner-tallest");

        void ShootTabs(string stage)
        {
            foreach (var tab in Enum.GetValues<eItemRarity>())
            {
                game.OpenTab(tab);
                studio.Shoot($"{stage}-{tab}".ToLowerInvariant());
            }
        }
    }

    /// <summary>The biggest stack under the hat that rises highest on it, in each tab: the figure that comes nearest the top row.</summary>
    private static void ShootTallest(Studio studio, GameRun game, string stem)
    {
        var stage = Scene.Current.Find<ShopPreview>()!;
        ShopManager.Instance.UnlockAllItems(eItemType.Skin);
        // Finding the tallest puts on every skin in turn and leaves the last one worn, so the two
        // winners are clicked again below, in each tab.
        var stack = game.Skins(eItemRarity.Layers).MaxBy(layer => TopWith(layer))!;
        var body = game.Skins(eItemRarity.Bodies).MaxBy(body => TopWith(body))!;
        foreach (var tab in Enum.GetValues<eItemRarity>())
        {
            game.OpenTab(tab);
            ShopManager.Instance.ClickItem(stack);
            ShopManager.Instance.ClickItem(body);
            game.StepSeconds(0.8f);
            studio.Shoot($"{stem}-{tab}".ToLowerInvariant());
        }

        // Measures by trying on: clicks the skin, steps once so that the stage can change, and
        // returns the top of the highest mesh. Parts reaching 1.2 and 2.5 give 2.5; a stage
        // without any mesh would throw.
        float TopWith(ItemData skin)
        {
            ShopManager.Instance.ClickItem(skin);
            game.Step();
            return stage.FindAllInChildren<MeshRenderer>().Max(part => part.Bounds.Max.Y);
        }
    }
}
