/*
 * Follows the screens after a won level, from the skin progress through the found skin and the gun
 * to the welcome and weapons screens, then pictures two more wins. Win boots a new game for each,
 * so nothing carries over but what is read before the call. What a screen is to show is planted
 * through the singletons before that screen is awaited.
 */
namespace Ringleader.Playtest;

/// <summary>The screens between a won level and the next.</summary>
internal sealed class RewardsPage : IGalleryPage
{
    private const int BeyondEverySkin = 500;

    public void Take(Studio studio)
    {
        var game = Win(studio, level: 2);
        studio.Shoot("skin-progress");
        game.WatchVideo("Claim Button");
        game.StepSeconds(0.75f);
        studio.Shoot("coins-flying");
        GangController.Instance.MainGang.Members.ForEach(member => member.Health.Set(member.UnlockPrice));
        // The win is simulated, so no chest was opened on the way; a chest skin is named as the
        // run's find to give the found-skin screen something to show.
        SkinsManager.Instance.RuntimeCollectedBodySkinID = game.Skins(eItemRarity.Bodies).First(skin => skin.IsFromChest).Name;
        game.Await<Screen_FoundSkin>();
        studio.Shoot("found-skin");
        game.TapOn("No Thanks Button");
        game.Await<Screen_GunsUpgrades>();
        studio.Shoot("gun-flying");
        game.StepSeconds(0.35f);
        studio.Shoot("gun-landed");

        game.Await<Screen_Welcome>();
        PersistentProgress.Instance.PlayerProgress.WeaponsData.GetOrCreateNew(eGunType.Pistol).UpgradesCount = 12;
        game.TapOn("InitialLayers Button");
        game.StepSeconds(0.15f);
        studio.Shoot("upgrade-bought");
        game.TapOn("Weapons Button");
        game.Await<Screen_GunsUpgrades>();
        game.TapOn("Next Button");
        game.StepSeconds(0.5f);
        studio.Shoot("weapons");
        // Pressed and released by hand with a single step between, so that the frames begin at the
        // release. ShootFrames takes the present frame first: 16 frames are numbered 00 to 15.
        game.Press(game.PlaceOf("Next Button"));
        game.Step();
        game.Release(game.PlaceOf("Next Button"));
        studio.ShootFrames("weapons-switch", 16);

        // The required level is read from the game still running, before Win replaces it.
        Win(studio, ShopManager.Instance.GetCurrentItemToFill()!.RequiredLevel);
        studio.Shoot("skin-won");
        Win(studio, BeyondEverySkin, hasBanner: true);
        studio.Shoot("cash-banner");
    }

    private static GameRun Win(Studio studio, int level, bool hasBanner = false)
    {
        var save = hasBanner ? Saves.WithBanner(level) : Saves.AtLevel(level);
        save.SetInt(nameof(FirebaseRemoteConfig.IsRateUsEnabled), 0);
        var game = studio.Boot(new HeadlessHost { Preferences = save });
        // Waits for the advertisement that the picture needs before the run starts: the banner if
        // the save has one, else the reward video.
        game.StepUntil(() => hasBanner ? AdsManager.Instance.IsBannerVisible : AdsManager.Instance.IsRewardVideoLoaded);
        game.StartRun();
        game.Finger.Lift();
        GameManager.Instance.SimulateLevelCompleted();
        game.StepSeconds(1.6f);
        return game;
    }
}
