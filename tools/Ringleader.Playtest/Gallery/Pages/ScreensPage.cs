/*
 * Pictures the intro, welcome and settings screens of a first launch, then the messages of a run
 * and what follows its failure, and last the welcome screen with a banner. Each part boots its own
 * game. Within a part the screens come in the order in which the game opens them, so Await and
 * TapOn rely on the step before.
 */
namespace Ringleader.Playtest;

/// <summary>The HUD and the screens round a run.</summary>
internal sealed class ScreensPage : IGalleryPage
{
    public void Take(Studio studio)
    {
        var game = studio.Boot();
        game.StepSeconds(1.2f);
        studio.Shoot("intro");
        game.Await<Screen_Welcome>();
        studio.Shoot("welcome-level-1");
        game.TapOn("SettingsButton");
        game.Await<Screen_Settings>();
        game.TapOn("Effects/Button");
        game.StepSeconds(0.3f);
        studio.Shoot("settings");

        game = studio.Boot(level: 12);
        game.StepUntil(() => AdsManager.Instance.IsRewardVideoLoaded);
        game.StartRun();
        game.StepSeconds(1);
        game.Runner.Get<PlayerFeverV2>().debugForceOn();
        game.StepSeconds(0.6f);
        studio.Shoot("fever-hint");
        // The fever is entered a second time because the flash comes at its very start: the hint
        // is pictured after 0.6 seconds, the flash after 0.17.
        game.Restart();
        game.StepSeconds(1);
        game.Runner.Get<PlayerFeverV2>().debugForceOn();
        game.StepSeconds(0.17f);
        studio.Shoot("fever-flash");
        game.StepSeconds(0.5f);
        // Called directly, so that no pickup is needed; the message stands 2 above and 9 ahead of
        // the runner, within view.
        CollectableManager.Instance.ShowEarnMessage(eCollectableType.Coin, 25, default, game.Runner.Position + new Vector3(0, 2, 9));
        game.StepSeconds(0.3f);
        studio.Shoot("earn-message");

        GameManager.Instance.SimulateLevelFailedWithRevive();
        game.StepSeconds(3.5f);
        studio.Shoot("revive");
        game.TapOn("No Thanks Button");
        game.Await<Screen_LevelFailed>();
        studio.Shoot("failed");
        // Opened by hand with nothing to call back, as it is only pictured and never answered; the
        // next boot leaves it behind.
        MenuManager.Instance.GetMenuScreen<Screen_RVConfirmation>()!.Open(null, null);
        game.Await<Screen_RVConfirmation>();
        studio.Shoot("video-confirmation");

        TakeWelcomeWithBanner(studio);
    }

    private static void TakeWelcomeWithBanner(Studio studio)
    {
        var game = studio.Boot(new HeadlessHost { Preferences = Saves.WithBanner(level: 4) });
        // Set after Boot, so that it reaches the storage of the new game. Five digits show how a
        // long amount fits.
        StorageManager.Instance.CoinsAmount = 12340;
        game.StepUntil(() => AdsManager.Instance.IsBannerVisible);
        game.Await<Screen_Welcome>();
        studio.Shoot("welcome-banner");
    }
}
