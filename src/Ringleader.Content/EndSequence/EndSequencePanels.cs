namespace Ringleader.Content;

/// <summary>What the screen shows during the end sequence.</summary>
internal static class EndSequencePanels
{
    /// <summary>
    /// The prompt stands under the top row, above the farthest walls: the walls that the gang walks past slide down the screen and
    /// out at the bottom and sides, and no number rises above where the farthest one stands at the start.
    /// </summary>
    public static void AddPrompt(Component parent)
    {
        var panel = parent.AddGroup("End Sequence Prompt");
        (panel.Alpha, panel.BlocksInput) = (0, false);
        var words = panel.AddLabel("Words", "BREAK THE WALLS!", 42, color: Palette.Yellow).At(0, -130, Anchor.Top);
        words.Owner.Add(new GoneOnceOver(words, GoneOnceOver.IsWalkOver));
        words.Owner.Add(new Scaler
        {
            FinalScale = new(1.07f),
            Duration = 0.45f,
            Ease = Ease.InOutSine,
            LoopCount = Tween.Forever,
            LoopType = LoopStyle.Yoyo,
        });
        panel.Owner.Add<EndSequenceTutorial>();
    }

    /// <summary>The bar has no track, so that nothing shows while the slingshot is not being charged.</summary>
    public static void AddChargeBar(Component parent)
    {
        var bar = parent.AddImage("Charge Bar", Shapes.RainbowBar, 320, 28).At(0, 140, Anchor.Bottom);
        bar.FillAmount = 0;
        bar.Owner.Add(new CanvasGroup { BlocksInput = false });
        bar.Owner.Add(new ProgressBar { ProgressBarImage = bar });
        bar.Owner.Add<EndSequenceProgressBar>();
    }
}
