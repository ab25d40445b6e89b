/*
 * Builds the two screens that can follow a death, each by a callback that fills the body AddScreen
 * hands it. They share the title block and the heights of emblem and button. The revive offer
 * holds its emblem and main button back in step with LateCurtain, while the final failure starts
 * at once.
 */
namespace Ringleader.Content;

/// <summary>What follows a death: the offer of a revive, and the final failure.</summary>
internal static class FailureScreens
{
    private const float EmblemSize = 250;
    private const float EmblemY = 30;
    private const float ButtonY = 210;

    public static void BuildRevive(Canvas screens) => screens.AddScreen<Screen_LevelFailedwithRevive>((screen, body) =>
    {
        // The curtain reads the backdrop's alpha as it is constructed and later fades up to that
        // value, so the backdrop must already exist with its full opacity.
        screen.Owner.Add(new LateCurtain(screen.Owner.FindDeepChild<Image>("Backdrop")!));
        AddTitle(body, "KEEP GOING?", Palette.Yellow);
        body.AddRays(520).At(0, EmblemY).PoppingIn(LateCurtain.StartsAfter);
        var clock = body.AddIcon("Clock", Shapes.Disc, EmblemSize + 14, Palette.Ink.Darker(0.25f)).At(0, EmblemY)
            .PoppingIn(LateCurtain.StartsAfter);
        clock.AddIcon("Track", Shapes.Ring, EmblemSize, Palette.Card);
        // The same size as the track beneath, so that the track shows wherever the radial fill
        // leaves off.
        clock.AddIcon("RV Circle", Shapes.Ring, EmblemSize, Palette.Mint).Fill = FillMode.Radial;
        clock.AddIcon("Heart", Icons.Heart, 176).At(0, -8).Pulsing(0.05f, 1);
        clock.AddLabel("Revive Time", "10", 68).Owner.Add(CoinCounter.Pop(1.4f));

        // Popping in and pulsing sit on separate nested boxes, so each animation has an object of
        // its own.
        body.AddBox("Offer").At(0, ButtonY, Anchor.Bottom).PoppingIn(LateCurtain.StartsAfter)
            .AddBox("Pulse").Pulsing(0.025f).AddButton<ExtendedButton_RV>("Revive Button", "REVIVE");
        body.AddTextButton<ExtendedButton_FadeAnim>("No Thanks Button", "No thanks").At(0, ButtonY - 104, Anchor.Bottom);
    });

    public static void BuildFinal(Canvas screens) => screens.AddScreen<Screen_LevelFailed>((_, body) =>
    {
        AddTitle(body, "FAILED", Palette.Bad);
        body.AddIcon("Glow", Shapes.Glow, 520, Palette.Bad.WithAlpha(0.35f)).At(0, EmblemY);
        body.AddBox("Emblem").At(0, EmblemY).PoppingIn(0.1f).AddIcon("Stack", Icons.BrokenLayers, EmblemSize).Swaying(0, 6, seconds: 2.4f);
        body.AddBox("Offer").At(0, ButtonY, Anchor.Bottom).Pulsing(0.025f).AddButton("Tap To Restart", "TRY AGAIN", icon: Icons.Restart);
    });

    private static void AddTitle(CanvasRect body, string title, Color color)
    {
        body.AddLabel("Level ID", "LEVEL 1", 36).At(0, -134, Anchor.Top);
        body.AddLabel("Title", title, 66, color: color).At(0, -196, Anchor.Top).PoppingIn();
    }
}
