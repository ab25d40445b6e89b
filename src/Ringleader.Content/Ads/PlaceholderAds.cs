using Ringleader.Services;

namespace Ringleader.Content;

/// <summary>Draws the local network's ads. Each is built when it is shown, and destroyed when it goes.</summary>
internal sealed class PlaceholderAds : Component, IAdDisplay
{
    private readonly Dictionary<DockedAd, SceneObject> _docked = [];

    /// <summary>Makes a rectangle span the top or the bottom edge of its parent.</summary>
    public static void Dock(CanvasRect rect, eAdPosition position)
    {
        var edge = position == eAdPosition.TopCenter ? 1 : 0;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (new(0, edge), new(1, edge), new(0.5f, edge), default);
    }

    public void ShowCard(AdCard card) => new Template("Ad Card", root => AdCardView.Build(root, card)).Create(Owner);

    public void ShowDocked(DockedAd ad)
    {
        if (!_docked.ContainsKey(ad))
            _docked[ad] = new Template("Docked Ad", root => DockedAdView.Build(root, ad)).Create(Owner);
    }

    public void HideDocked(DockedAd ad)
    {
        if (_docked.Remove(ad, out var view))
            view.Destroy();
    }

    public void ShowReport(string report) => new Template("Ad Network Report", root =>
    {
        var canvas = root.AddScreenCanvas(Canvases.AdsOrder + 1);
        canvas.AddBackdrop();
        var card = canvas.AddCard("Card", 450, 330, "LOCAL ADS");
        card.AddCloseButton().Clicked += root.Destroy;
        card.AddParagraph("Report", report, 20, 390, 220).At(0, -14).Align = TextAlign.Left;
    }).Create(Owner);
}
