namespace Ringleader.Playtest;

/// <summary>Plays level after level, and between them answers every screen and spends the coins.</summary>
internal sealed class Campaign(GameRun game, bool watchesVideos, TextWriter progress)
{
    private const int MostAttemptsAtALevel = 8;
    private const float MostSecondsOnScreens = 90;
    private const float ReactionSeconds = 0.3f;

    private static readonly string[] VideoOffers = ["Revive Button", "Claim Button", "Get Skin Button", "Keep Skin Button"];
    private static readonly string[] WaysOn = ["Consent Window/Accept", "Later", "No Thanks Button", "Lose Skin Button", "Tap To Restart"];

    private static StorageManager Storage => StorageManager.Instance;

    private static eUpgrade Cheapest => Enum.GetValues<eUpgrade>().MinBy(PriceOf);

    private static bool IsRunning => GameManager.Instance.GameState == eGameState.Playing;

    /// <summary>Stops short if a level is lost again and again, or if the game offers no way on.</summary>
    public CampaignResult PlayTo(int goal)
    {
        var (attempts, attemptsHere) = (0, 0);
        bool canGoOn = AnswerScreens();
        while (canGoOn && Storage.CurrentLevel < goal && attemptsHere < MostAttemptsAtALevel)
        {
            int level = Storage.CurrentLevel;
            Spend();
            canGoOn = PlayAttempt(level);
            attempts++;
            attemptsHere = Storage.CurrentLevel == level ? attemptsHere + 1 : 0;
        }

        var upgrades = Enum.GetValues<eUpgrade>().ToDictionary(upgrade => upgrade.ToString(), Storage.GetUpgradeLevel);
        int skins = ShopManager.Instance.GetItems(eItemType.Skin).Count(skin => skin.IsUnlocked);
        return new(Storage.CurrentLevel, attempts, game.Coins, upgrades, skins, game.World.Errors.Faults.Count);
    }

    private static int PriceOf(eUpgrade upgrade) => GameConfig.Instance.Upgrades.Get(upgrade)!.GetPrice(Storage.GetUpgradeLevel(upgrade));

    private bool PlayAttempt(int level)
    {
        do
        {
            var result = LevelAttempt.Play(game);
            progress.WriteLine($"Level {level}: {result.Outcome} after {result.Seconds} s, {result.Members} members, {game.Coins} coins");
            if (result.Outcome == LevelResult.Stuck || !AnswerScreens())
                return false;
        }
        while (IsRunning);
        return true;
    }

    /// <summary>Goes on until the welcome screen waits or a revived runner runs. False if neither comes.</summary>
    private bool AnswerScreens()
    {
        string[] choices = watchesVideos ? [.. VideoOffers, .. WaysOn] : WaysOn;
        for (float waited = 0; waited < MostSecondsOnScreens; waited += ReactionSeconds)
        {
            if (game.StepUntil(() => IsRunning, ReactionSeconds))
                return true;
            if (choices.FirstOrDefault(choice => game.CanTap(choice)) is { } button)
            {
                game.Shoot(button.Replace('/', ' '));
                game.TapOn(button);
            }
            else if (game.CanTap("Weapons Button"))
            {
                return true;
            }
        }
        progress.WriteLine($"No way on from: {string.Join(", ", MenuManager.Instance.OpenedScreens)}");
        return false;
    }

    private void Spend()
    {
        BuySkin();
        while (PriceOf(Cheapest) <= game.Coins && game.CanTap($"{Cheapest} Button"))
        {
            game.TapOn($"{Cheapest} Button");
            game.StepSeconds(ReactionSeconds);
        }
        if (!watchesVideos)
            return;

        if (game.CanTap($"{Cheapest} Button"))
            game.WatchVideo($"{Cheapest} Button");
        OpenGunLevels();
    }

    /// <summary>Bodies, since their bonuses help the gang.</summary>
    private void BuySkin()
    {
        const eItemRarity Tab = eItemRarity.Bodies;
        int price = ShopManager.Instance.GetRandomUnlockPrice(eItemType.Skin, Tab);
        if (game.Coins < price || !game.Skins(Tab).Any(skin => skin.IsRandomUnlockCandidate))
            return;
        game.OpenShop();
        game.OpenTab(Tab);
        game.TapOn(Shopping.BuyRandom);
        game.AwaitUnlock(Tab);
        game.StepSeconds(1);
        game.Shoot("shop");
        if (ShopManager.Instance.IsShopOpen)
            game.CloseShop();
        game.Await<Screen_Welcome>();
    }

    private void OpenGunLevels()
    {
        game.TapOn("Weapons Button");
        game.Await<Screen_GunsUpgrades>();
        foreach (var gun in GameConfig.Instance.Guns.Templates)
        {
            if (game.CanTap($"{gun.Type} Panel/Open Button"))
                game.WatchVideo($"{gun.Type} Panel/Open Button");
            game.TapOn("Next Button");
            game.StepSeconds(ReactionSeconds);
        }
        game.TapOn("Screen_GunsUpgrades/CloseButton");
        game.StepSeconds(ReactionSeconds);
    }
}
