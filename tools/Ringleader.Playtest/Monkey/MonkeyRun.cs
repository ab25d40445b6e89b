namespace Ringleader.Playtest;

/// <summary>Lets the monkey loose in bouts, each on a random level. After each, a sensible player has to find the way back.</summary>
internal sealed class MonkeyRun(GameRun game, Chance chance, TextWriter progress)
{
    private const float MostSecondsToRecover = 300;
    private const float ReactionSeconds = 0.3f;
    private const int PocketMoney = 300;
    private const float WarmUpShare = 0.2f;
    private const float Everywhere = 10_000;
    private const string WeaponsButton = "Weapons Button";

    /// <summary>
    /// The renderer drops what the last level drew 1,800 to 3,600 pictures after it was last seen, and only then are the two counts
    /// of resident memory alike. A window that falls behind skips pictures, so the census draws every frame of this.
    /// </summary>
    private const int SettlingFrames = 3700;

    private readonly Monkey _monkey = new(game, chance);

    /// <summary>The picture's size at the start, which the census puts back: each size has buffers of its own.</summary>
    private readonly DisplayInfo _display = game.Host.Display;

    private bool IsAtWelcome => game.CanTap(WeaponsButton) && game.AdCard is null;

    /// <summary>Growth is counted from after a warm-up, since what is made once at its first use and then kept is no leak.</summary>
    public MonkeyResult Play(float minutes)
    {
        VisitEverything();
        var isStuck = !PlayBoutsUntil(Time.UnscaledNow + minutes * 60 * WarmUpShare);
        var before = Census();
        isStuck = isStuck || !PlayBoutsUntil(Time.UnscaledNow + minutes * 60 * (1 - WarmUpShare));
        var after = Census();
        return new MonkeyResult(
            game.World.Errors.Faults.Count, isStuck, after.Objects - before.Objects,
            Megabytes(after.HeapBytes - before.HeapBytes), Megabytes(after.ResidentBytes - before.ResidentBytes));
    }

    /// <summary>Every level once, seen from far enough for all of it to be drawn.</summary>
    private void VisitEverything()
    {
        game.Step();
        var overview = new SceneObject("Overview") { Position = Vector3.UnitZ * -Everywhere / 2 };
        overview.Add(new Camera { IsOrthographic = true, OrthographicSize = Everywhere, Depth = int.MaxValue })
            .Atmosphere = new Atmosphere { FogEnd = Everywhere };
        for (var level = 1; level <= LevelFiles.All.Count; level++)
        {
            Load(level);
            game.Draw();
        }

        overview.DestroyNow();
        game.TapWhenReady(WeaponsButton);
        game.Await<Screen_GunsUpgrades>();
    }

    /// <summary>False if the game got stuck.</summary>
    private bool PlayBoutsUntil(float end)
    {
        while (Time.UnscaledNow < end)
        {
            var level = chance.Range(1, LevelFiles.All.Count * 3 / 2);
            Load(level);
            StorageManager.Instance.CoinsAmount += PocketMoney;
            for (var boutEnd = Time.UnscaledNow + chance.Range(10f, 120); Time.UnscaledNow < boutEnd;)
                _monkey.Act();

            game.Shoot($"level-{level}");
            var hasRecovered = Recover();
            progress.WriteLine(
                $"Minute {Time.UnscaledNow / 60:F1}, level {level}: {(hasRecovered ? "recovered" : Situation())}, "
                + $"{Megabytes(ResidentMemory.Bytes()):F0} MB resident");
            if (!hasRecovered)
            {
                game.Shoot("stuck");
                return false;
            }
        }

        return true;
    }

    private void Load(int level)
    {
        StorageManager.Instance.CurrentLevel = level;
        GameManager.Instance.SimulateResetGame();
        game.Step(2);
    }

    private bool Recover()
    {
        game.Release(default);
        var player = new GoodPlayer(game);
        for (var end = Time.UnscaledNow + MostSecondsToRecover; Time.UnscaledNow < end;)
        {
            if (GameManager.Instance.GameState == eGameState.Playing && !game.World.IsPaused && Time.Scale > 0 && game.AdCard is null)
            {
                player.Act();
                game.Step();
                continue;
            }

            game.Finger.Lift();
            game.StepSeconds(ReactionSeconds);
            if (IsAtWelcome)
                return true;
            if (Monkey.UsableButtons() is { Count: > 0 } buttons)
                game.Tap(chance.Pick(buttons).Place);
        }

        return false;
    }

    private static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024), 1);

    private (int Objects, long HeapBytes, long ResidentBytes) Census()
    {
        game.Host.Display = _display;
        Load(1);
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            game.World.Step();
            game.Draw();
        }

        var pools = PoolManager.Instance.ActiveObjects.Values.Concat(PoolManager.Instance.AvailableObjects.Values);
        var pooled = pools.SelectMany(pool => pool.List).ToHashSet();
        var trail = game.Runner.FindInChildren<TailSkinActivator>()?.Owner;
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        return (game.World.Scene.Roots.Sum(Count), heap, ResidentMemory.Bytes());

        int Count(SceneObject item) =>
            pooled.Contains(item) || item == trail ? 0
            : item.Find<PlayerSkinInfo>() is not null || item.Find<GunInfo>() is not null ? 1
            : 1 + item.Children.Sum(Count);
    }

    private string Situation() =>
        $"stuck in {GameManager.Instance.GameState}, {game.State?.GetType().Name}, "
        + $"with {string.Join(", ", MenuManager.Instance.OpenedScreens)}";
}
