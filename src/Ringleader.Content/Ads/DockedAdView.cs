/*
 * Lays out a placeholder ad along the top or bottom edge and keeps its canvas in scale with the
 * display. Build makes the strip from the ad's size, position and colour, while the component
 * refits the scaler when enabled and on each frame, so that a change of display size is followed.
 */
using Ringleader.Services;

namespace Ringleader.Content;

/// <summary>A placeholder banner or rectangle, on a canvas that is measured in the network's density-independent units.</summary>
internal sealed class DockedAdView : Component
{
    public static void Build(SceneObject root, DockedAd ad)
    {
        root.Layer = Canvas.InterfaceLayer;
        root.Add<CanvasRect>();
        root.Add<CanvasScaler>();
        root.Add<DockedAdView>();
        var strip = root.Add(new Canvas { SortOrder = Canvases.AdsOrder }).AddImage("Ad", null, 0, ad.Size.Y, ad.Background);
        strip.TakesInput = true;
        var rect = strip.Get<CanvasRect>();
        PlaceholderAds.Dock(rect, ad.Position);
        // A width of 0 stands for a banner, which keeps the full-width span that Dock gave it.
        var isBanner = ad.Size.X == 0;
        if (!isBanner)
        {
            // With both anchors at the pivot, (0.5, 1) at the top or (0.5, 0) otherwise, SizeDelta
            // is the whole size and no longer an addition to the parent's width.
            rect.AnchorMin = rect.AnchorMax = rect.Pivot;
            rect.SizeDelta = ad.Size;
        }

        strip.AddPanel("Face", 0, 0, Palette.Card, radius: 10).Stretched(4);
        var row = strip.AddRow("Row", 280, 32, spacing: 8);
        row.AddIcon("Icon", Icons.Layers, 32);
        row.AddLabel("Text", isBanner ? "PLACEHOLDER BANNER" : "PLACEHOLDER AD", 18);
    }

    protected override void OnEnabled() => FitDisplay();

    protected override void OnFrame() => FitDisplay();

    /// <summary>
    /// At a density of 3, a display 1080 pixels wide gives a canvas 360 units wide.
    /// </summary>
    private void FitDisplay() =>
        Get<CanvasScaler>().ReferenceResolution = World.Current.Host.Display.Size / World.Current.Services.Get<IMaxSdk>().ScreenDensity;
}
