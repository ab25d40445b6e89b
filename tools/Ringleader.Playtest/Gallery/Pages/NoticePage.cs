/*
 * Pictures the notice card over four screens and then in the run, each time from a newly booted
 * game with a TellingSave. For the intro and the run the texts are in the save from the start; for
 * the failed and completed levels Failure is set only once the end is reached. In the run,
 * PlayUntil keeps a GoodPlayer steering while it watches the card's alpha.
 */
namespace Ringleader.Playtest;

/// <summary>The card that tells of a save set aside or one that cannot be written, and the screens before which it gives way.</summary>
internal sealed class NoticePage : IGalleryPage
{
    /// <summary>The longest of what the game says, to see that the card holds it.</summary>
    private const string Failure =
        "The game may not write in the folder ~/.local/share/ringleader. Allow it, or choose another folder with --data-dir.";

    private const string Recovery =
        "Restored from an older save, made on 30 September at 21:40: your coins, level, upgrades, guns and skins. Lost: your settings. What else could be read is as you left it. The damaged file is kept as preferences.damaged-1.json in ~/.local/share/ringleader.";

    public void Take(Studio studio)
    {
        var game = studio.Boot(new HeadlessHost { Preferences = new TellingSave(level: 6) { Failure = Failure, Recovered = Recovery } });
        game.StepSeconds(1.2f);
        studio.Shoot("intro");
        game.Await<Screen_Welcome>();
        game.StepSeconds(1);
        studio.Shoot("welcome");

        var save = new TellingSave(level: 6);
        game = studio.Boot(new HeadlessHost { Preferences = save });
        game.StartRun();
        GameManager.Instance.GameOver(i_ForceNoContinue: true);
        game.Await<Screen_LevelFailed>();
        // Set only now that the screen is open, so that the card has no failure to tell of during
        // the run; the second after it gives the card time to come up.
        save.Failure = Failure;
        game.StepSeconds(1);
        studio.Shoot("failed");

        save = new TellingSave(level: 6);
        save.SetInt(nameof(FirebaseRemoteConfig.IsRateUsEnabled), 0);
        game = studio.Boot(new HeadlessHost { Preferences = save });
        // The video is loaded before the run starts, so that the completed level does not depend
        // on how long loading takes.
        game.StepUntil(() => AdsManager.Instance.IsRewardVideoLoaded);
        game.StartRun();
        game.Finger.Lift();
        GameManager.Instance.SimulateLevelCompleted();
        game.StepSeconds(1.6f);
        save.Failure = Failure;
        game.StepSeconds(1);
        studio.Shoot("complete");

        // Where it comes instead: in the run, one after the other.
        game = studio.Boot(new HeadlessHost { Preferences = new TellingSave(level: 6) { Failure = Failure, Recovered = Recovery } });
        var player = new GoodPlayer(game);
        game.StartRun();
        // Each round waits for the card to come fully in and then fully out. Without the second
        // wait the next round would find the alpha still at 1 and picture the same card again. The
        // words here only name the pictures; the loop does not check which text is shown.
        foreach (var told in new[] { "recovery", "failure" })
        {
            PlayUntil(game, player, () => CanvasGroup.AlphaAt(Card.Owner) >= 1);
            studio.Shoot(told);
            PlayUntil(game, player, () => CanvasGroup.AlphaAt(Card.Owner) <= 0);
        }
    }

    private static void PlayUntil(GameRun game, GoodPlayer player, Func<bool> isDone)
    {
        // The condition does the playing: each time it is checked the player acts once, so that
        // the runner is steered for as long as the wait lasts, up to 20 seconds.
        game.StepUntil(() =>
        {
            player.Act();
            return isDone();
        }, seconds: 20);
    }

    /// <summary>
    /// Looked up in the current scene at each use, as every Boot brings a new game and a kept card
    /// would belong to an earlier one.
    /// </summary>
    private static CanvasRect Card => Scene.Current.Find<SaveFailureNotice>()!.Get<CanvasRect>();
}
