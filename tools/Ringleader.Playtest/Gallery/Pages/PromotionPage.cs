/*
 * Boots a game whose save already counts a launch and walks it through the intro, welcome,
 * settings, weapons and shop screens, with a picture of each. Every window is closed and
 * Screen_Welcome awaited before the next is opened, since the buttons tapped are on that screen. A
 * second relaunch repeats the welcome and shop screens with a banner in view.
 */
namespace Ringleader.Playtest;

/// <summary>The promotion window over each screen that it can show over, from a relaunch on.</summary>
internal sealed class PromotionPage : IGalleryPage
{
    public void Take(Studio studio)
    {
        var game = Relaunch(studio);
        var video = Scene.Current.Find<CrossPromoVid>()!.m_VideoPlayer;
        // The video gets ready in real time, not in the game's stepped time, so this wait runs by
        // the clock, for at most 5 seconds.
        game.StepInRealTimeUntil(() => video.IsPrepared, seconds: 5);
        game.StepSeconds(0.2f);
        studio.Shoot("intro");
        game.Await<Screen_Welcome>();
        game.StepSeconds(1);
        studio.Shoot("welcome");

        game.TapOn("SettingsButton");
        game.Await<Screen_Settings>();
        studio.Shoot("settings");
        game.TapOn("Screen_Settings/CloseButton");
        game.Await<Screen_Welcome>();

        game.TapOn("Weapons Button");
        game.Await<Screen_GunsUpgrades>();
        studio.Shoot("weapons");
        game.TapOn("Screen_GunsUpgrades/CloseButton");
        game.Await<Screen_Welcome>();

        game.OpenShop();
        foreach (var tab in Enum.GetValues<eItemRarity>())
        {
            game.OpenTab(tab);
            studio.Shoot($"shop-{tab}".ToLowerInvariant());
        }

        game = Relaunch(studio, hasBanner: true);
        game.StepUntil(() => AdsManager.Instance.IsBannerVisible);
        game.Await<Screen_Welcome>();
        studio.Shoot("welcome-banner");
        game.OpenShop();
        studio.Shoot("shop-banner");
    }

    private static GameRun Relaunch(Studio studio, bool hasBanner = false)
    {
        var save = hasBanner ? Saves.WithBanner(level: 6) : Saves.AtLevel(6);
        // The count goes into the save before Boot, so that the game starts with one launch behind
        // it.
        save.SetInt(nameof(StorageManager.GameLaunchCount), 1);
        return studio.Boot(new HeadlessHost { Preferences = save });
    }
}
