/*
 * Buys in rounds: each pass collects the offers open at that moment, carries out the cheapest
 * affordable one through the game's own buttons, and asks again. When the coins reach for nothing
 * more, a player who watches videos tries for one upgrade and the gun levels that way, and the
 * strongest unlocked body goes on last. Purchases and videos each add a note to one shared list,
 * which is returned. The steps start from the welcome screen and come back to it, so that the next
 * one finds its buttons.
 */
namespace Ringleader.Playtest;

/// <summary>One visit to the welcome screen by a player who buys the cheapest thing on offer and wears the strongest body.</summary>
internal sealed class Spender(GameRun game, bool watchesVideos)
{
    private const float ReactionSeconds = 0.3f;

    /// <summary>
    /// Never cleared, so one instance serves one visit: a second Spend would return the first
    /// visit's notes as well.
    /// </summary>
    private readonly List<string> _bought = [];

    private static ShopManager Shop => ShopManager.Instance;

    /// <returns>What was bought, each with its price.</returns>
    public List<string> Spend()
    {
        // A purchase changes coins and prices, so the offers are gathered anew for each pass.
        // MinBy gives null when nothing is affordable, which ends the loop. The price noted is the
        // one read before buying.
        while (Offers().Where(offer => offer.Price <= game.Coins).MinBy(offer => offer.Price) is { } cheapest)
            _bought.Add($"{cheapest.Buy()} ({cheapest.Price})");
        if (watchesVideos)
        {
            TakeFreeUpgrade();
            OpenGunLevels();
        }

        WearStrongestBody();
        return _bought;
    }

    private static int LevelOf(eUpgrade upgrade) => StorageManager.Instance.GetUpgradeLevel(upgrade);

    private static int PriceOf(eUpgrade upgrade) => GameConfig.Instance.Upgrades.Get(upgrade)!.GetPrice(LevelOf(upgrade));

    private static float StrengthOf(ItemData body)
    {
        var bonuses = GameConfig.Instance.Skins.PlayerBodiesSkinsConfig.GetSafe(body.Name);
        // The bonuses multiply: 0.5 on rate and 0.2 on damage give 1.5 * 1.2 = 1.8, while a body
        // without bonuses scores 1.
        return (1 + bonuses.FireRate) * (1 + bonuses.FireDamage);
    }

    private IEnumerable<Offer> Offers()
    {
        foreach (var upgrade in Enum.GetValues<eUpgrade>().Where(upgrade => game.CanTap($"{upgrade} Button")))
            yield return new(PriceOf(upgrade), () => BuyUpgrade(upgrade));
        foreach (var tab in Enum.GetValues<eItemRarity>().Where(tab => Shop.IsRandomUnlockAffordable(eItemType.Skin, tab)))
            yield return new(Shop.GetRandomUnlockPrice(eItemType.Skin, tab), () => BuySkin(tab));
    }

    private string BuyUpgrade(eUpgrade upgrade)
    {
        game.TapOn($"{upgrade} Button");
        game.StepSeconds(ReactionSeconds);
        // Read after the tap and the pause, to name the level reached and not the one paid from.
        return $"{upgrade} {LevelOf(upgrade)}";
    }

    private string BuySkin(eItemRarity tab)
    {
        game.OpenShop();
        game.OpenTab(tab);
        game.TapOn(Shopping.BuyRandom);
        if (!game.AwaitUnlock(tab))
            throw new InvalidOperationException($"The shop drew nothing from {tab}.");
        LeaveShop();
        return Shop.GetSelectedItem(eItemType.Skin, tab).Name;
    }

    private void WearStrongestBody()
    {
        var body = game.Skins(eItemRarity.Bodies).Where(skin => skin.IsUnlocked).MaxBy(StrengthOf)!;
        if (body.IsSelected)
            return;
        game.OpenShop();
        game.TapSkin(body);
        LeaveShop();
    }

    private void LeaveShop()
    {
        game.StepSeconds(1);
        game.Shoot("shop");
        if (Shop.IsShopOpen)
            game.CloseShop();
        game.Await<Screen_Welcome>();
    }

    private void TakeFreeUpgrade()
    {
        var upgrade = Enum.GetValues<eUpgrade>().MinBy(PriceOf);
        // Here the level is read before the video plays, hence the + 1.
        if (game.CanTap($"{upgrade} Button"))
            Watch($"{upgrade} Button", $"{upgrade} {LevelOf(upgrade) + 1}");
    }

    /// <summary>Opens every level that waits for a video, and puts one video into a mystery box.</summary>
    private void OpenGunLevels()
    {
        game.TapOn("Weapons Button");
        game.Await<Screen_GunsUpgrades>();
        var hasFedABox = false;
        foreach (var gun in GameConfig.Instance.Guns.Templates.Select(ladder => ladder.Type))
        {
            if (game.CanTap($"{gun} Panel/Open Button"))
                Watch($"{gun} Panel/Open Button", $"{gun} level");
            if (!hasFedABox && game.CanTap($"{gun} Panel/Box Button"))
            {
                Watch($"{gun} Panel/Box Button", $"{gun} box");
                hasFedABox = true;
            }

            game.TapOn("Next Button");
            game.StepSeconds(ReactionSeconds);
        }

        game.TapOn("Screen_GunsUpgrades/CloseButton");
        game.Await<Screen_Welcome>();
    }

    private void Watch(string button, string prize)
    {
        game.WatchVideo(button);
        _bought.Add($"{prize} (video)");
    }

    private sealed record Offer(int Price, Func<string> Buy);
}
