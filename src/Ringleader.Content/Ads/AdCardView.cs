/*
 * Covers the whole screen while an ad would play and counts it down. The static Build lays out the
 * canvas, wires the close button to the card and then adds this component, which turns the card's
 * SecondsLeft into a dial and a number on each frame. The card keeps the time and the view just
 * reads it. Once the card reports its close, the view destroys the root, and so the canvas and
 * itself with it.
 */
using Ringleader.Services;

namespace Ringleader.Content;

/// <summary>The full-screen card that counts down where a video or an interstitial would play.</summary>
internal sealed class AdCardView(AdCard card, Image dial, Label count) : Component
{
    /// <summary>The card outstays the report of its close, so that no tap asks for another video before this one has paid.</summary>
    private const float LingerSeconds = 0.1f;

    public static void Build(SceneObject root, AdCard card)
    {
        var canvas = root.AddScreenCanvas(Canvases.AdsOrder + 2);
        canvas.AddBackdrop(opacity: 1);
        canvas.AddIcon("Glow", Shapes.Glow, 1000, Palette.Violet.WithAlpha(0.7f)).At(0, 20);
        canvas.AddRays(760).At(0, 20).Alpha = 0.18f;
        canvas.AddLabel("Title", "PLACEHOLDER", 56, color: Palette.Yellow).At(0, 290);
        canvas.AddLabel("Kind", card.IsRewarded ? "A video would play here" : "An ad would show here", 28).At(0, 232);

        var clock = canvas.AddIcon("Clock", Shapes.Disc, 270, Palette.Ink).At(0, 20).PoppingIn();
        clock.AddIcon("Track", Shapes.Ring, 244, Palette.Card);
        var dial = clock.AddIcon("Dial", Shapes.Ring, 244, card.IsRewarded ? Palette.Good : Palette.Cyan);
        dial.Fill = FillMode.Radial;
        var count = clock.AddLabel("Count", $"{AdCard.Seconds}", 130);

        canvas.AddLabel("Promise", card.IsRewarded ? "Your reward is on its way!" : "Back to the game in a moment", 30).At(0, -190);
        if (card.IsRewarded)
            canvas.AddLabel("Warning", "Close early and there is no reward", 21, color: Palette.Mist).At(0, -236);

        var close = canvas.AddIconButton("CloseButton", Icons.Close, 54, Palette.Bad).At(-Hud.CornerButtonX, Hud.TopRow, Anchor.TopRight);
        close.Clicked += card.Close;
        var view = root.Add(new AdCardView(card, dial, count));
        card.Closed += _ => view.CallAfter(LingerSeconds, root.Destroy);
    }

    protected override void OnFrame()
    {
        // The dial fills as the time runs out, from 0 with all of AdCard.Seconds left to 1 with
        // none.
        dial.FillAmount = 1 - card.SecondsLeft / AdCard.Seconds;
        // Rounding up keeps a 1 on show until the time is really out: 0.2 seconds left still reads
        // 1.
        count.SetNumber((int)MathF.Ceiling(card.SecondsLeft));
    }
}
