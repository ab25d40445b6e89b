/*
 * Shoots the advertisements and the rating window in one running game, booted from a save at level
 * 6 with banner and interstitial switched on. The steps depend on their order and timing: the
 * video and the interstitial are each given AdCard.Seconds to run out before the next thing is
 * shown.
 */
using Ringleader.Services;

namespace Ringleader.Playtest;

internal sealed class AdsPage : IGalleryPage
{
    public void Take(Studio studio)
    {
        var save = Saves.AtLevel(6);
        save.SetInt(nameof(StorageManager.GameLaunchCount), 1);
        save.SetInt(nameof(AdsMediation.IsBannerEnabled), 1);
        save.SetInt(nameof(AdsMediation.IsInterstitialEnabled), 1);
        var game = studio.Boot(new HeadlessHost { Preferences = save });
        var video = Scene.Current.Find<CrossPromoVid>()!.m_VideoPlayer;
        game.StepSeconds(10);
        // Waits for the player's own flag, for at most 5 seconds, instead of trusting a fixed
        // number of game seconds.
        game.StepInRealTimeUntil(() => video.IsPrepared, seconds: 5);
        game.StepSeconds(0.1f);
        studio.Shoot("promotion-and-banner");

        AdsManager.Instance.ShowRewardVideo_Debug();
        game.StepSeconds(1.2f);
        studio.Shoot("video");
        game.StepSeconds(AdCard.Seconds);

        AdsManager.Instance.InvokeInterstitialShown();
        game.StepSeconds(0.7f);
        studio.Shoot("countdown");
        // With the 0.7 seconds before the countdown's shot, the interstitial is taken 3.6 seconds
        // after it was called for.
        game.StepSeconds(2.9f);
        studio.Shoot("interstitial");
        game.StepSeconds(AdCard.Seconds);

        GameManager.Instance.SimulateLevelCompleted();
        game.StepSeconds(1.5f);
        studio.Shoot("rate-us");
        game.TapOn("Star 4");
        studio.Shoot("rate-us-four-stars");
    }
}
