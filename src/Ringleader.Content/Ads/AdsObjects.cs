/*
 * Assembles the object tree of the ads manager: two sets of back-end adapters, the display of the
 * local network, a banner backdrop and the interstitial countdown. Build runs the helpers in turn
 * and adds the manager last, on the same root, once the countdown that it refers to exists. Where
 * a helper calls SetRefs, it does so after adding the objects around that component, and that
 * order has to stay.
 */
using Ringleader.Services;

namespace Ringleader.Content;

/// <summary>The ads manager with its back-end, and everything that ads put on the screen.</summary>
internal static class AdsObjects
{
    public static AdsManager Build(SceneObject parent)
    {
        var root = parent.AddChild("Ads Manager");
        AddBackEnds(root);
        // The network is a system of the world and not a child of this root, so its display has to
        // be handed to it.
        World.Current.System<LocalAdNetwork>().Display = root.Add<PlaceholderAds>();
        root.AddChild("Banner Help").Add<BannerHelpManager>();
        AddBannerBackdrop(root);
        return root.Add(new AdsManager { AdsInterstitialPreview = AddCountdown(root) });
    }

    private static void AddBackEnds(SceneObject root)
    {
        var inUse = root.AddChild("MAX");
        inUse.Add<MAXBanner>();
        inUse.Add<MAXInterstitial>();
        inUse.Add<MAXRewardVideo>();
        // The local network costs nothing to start, so the adapters' stagger is cancelled: videos are ready before the intro ends.
        inUse.Add(new MAXMediation { m_DelayInit = -MAXMediation.k_RewardVideoExtraDelay }).SetRefs();

        var spare = root.AddChild("IronSource");
        spare.Add<IronSourceBanner>();
        spare.Add<IronSourceInterstitial>();
        spare.Add<IronSourceRewardVideo>();
        spare.Add<IronSourceMediation>().SetRefs();
    }

    private static void AddBannerBackdrop(SceneObject root)
    {
        // No CanvasScaler goes on this canvas, unlike the one in DockedAdView, so its lengths are
        // in pixels.
        var inPixels = root.AddChild("Banner Canvas");
        inPixels.Layer = Canvas.InterfaceLayer;
        inPixels.Add<CanvasRect>();
        // One below the order of the docked ads, so that a banner is drawn over its backdrop.
        var backdrop = inPixels.Add(new Canvas { SortOrder = Canvases.AdsOrder - 1 }).AddImage("Banner Backdrop", null, color: Palette.Ink);
        PlaceholderAds.Dock(backdrop.Get<CanvasRect>(), eAdPosition.BottomCenter);
        backdrop.Owner.Add<AdsBannerBgPanel>().SetRefs();
    }

    private static AdsInterstitialPreview AddCountdown(SceneObject root)
    {
        // One above the docked ads and one below the full-screen card, which therefore covers the
        // countdown.
        var canvas = root.AddChild("Interstitial Countdown").AddScreenCanvas(Canvases.AdsOrder + 1);
        var overlay = canvas.AddBox("Root").Stretched().Hidden();
        overlay.AddBackdrop(0.6f);
        var card = overlay.AddCard("Card", 340, 230, "AD BREAK").PoppingIn();
        card.AddLabel("Count", "3", 110, color: Palette.Yellow).At(0, -14);
        var preview = canvas.Owner.Add<AdsInterstitialPreview>();
        preview.SetRefs();
        return preview;
    }
}
