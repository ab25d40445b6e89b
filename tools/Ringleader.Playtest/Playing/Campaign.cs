namespace Ringleader.Playtest;

/// <summary>Plays level after level, and between them answers every screen and spends the coins. Reports a line an attempt.</summary>
/// <param name="reached">Told of each level when it is first about to be played, once the coins are spent.</param>
internal sealed class Campaign(GameRun game, bool watchesVideos, TextWriter progress, Action<int>? reached = null)
{
    private const int MostAttemptsAtALevel = 8;
    private const float MostSecondsOnScreens = 90;
    private const float ReactionSeconds = 0.3f;

    private static readonly string[] VideoOffers = ["Revive Button", "Claim Button", "Get Skin Button", "Keep Skin Button"];
    private static readonly string[] WaysOn = ["Consent Window/Accept", "Later", "No Thanks Button", "Lose Skin Button", "Tap To Restart"];

    private static StorageManager Storage => StorageManager.Instance;

    private static bool IsRunning => GameManager.Instance.GameState == eGameState.Playing;

    /// <summary>Stops short if a level is lost again and again, or if the game offers no way on.</summary>
    public CampaignResult PlayTo(int goal)
    {
        var (attempts, attemptsHere) = (0, 0);
        var canGoOn = AnswerScreens();
        while (canGoOn && Storage.CurrentLevel < goal && attemptsHere < MostAttemptsAtALevel)
        {
            var level = Storage.CurrentLevel;
            var bought = new Spender(game, watchesVideos).Spend();
            if (attemptsHere == 0)
                reached?.Invoke(level);

            var purse = game.Coins;
            progress.Write($"Level {level}: bought {(bought.Count > 0 ? string.Join(", ", bought) : "nothing")}; ");
            canGoOn = PlayAttempt();
            progress.WriteLine($"earned {game.Coins - purse}, has {game.Coins}");
            attempts++;
            attemptsHere = Storage.CurrentLevel == level ? attemptsHere + 1 : 0;
        }

        var upgrades = Enum.GetValues<eUpgrade>().ToDictionary(upgrade => upgrade.ToString(), Storage.GetUpgradeLevel);
        var skins = ShopManager.Instance.GetItems(eItemType.Skin).Count(skin => skin.IsUnlocked);
        return new(Storage.CurrentLevel, attempts, game.Coins, upgrades, skins, game.World.Errors.Faults.Count);
    }

    private bool PlayAttempt()
    {
        do
        {
            var result = LevelAttempt.Play(game);
            progress.Write($"{result.Outcome} after {result.Seconds} s, {result.Members} members, {game.BrokenWalls} walls, "
                + $"{game.PassedWallRows} rows; ");
            if (result.Outcome == LevelResult.Stuck || !AnswerScreens())
                return false;
        }
        while (IsRunning);
        return true;
    }

    /// <summary>Goes on until the welcome screen waits or a revived runner runs. False if neither comes.</summary>
    public bool AnswerScreens()
    {
        var choices = watchesVideos ? [.. VideoOffers, .. WaysOn] : WaysOn;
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
        progress.Write($"no way on from {string.Join(", ", MenuManager.Instance.OpenedScreens)}; ");
        return false;
    }
}
