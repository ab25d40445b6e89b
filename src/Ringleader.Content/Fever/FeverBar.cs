/*
 * Builds the fever meter into the HUD: a bar with its own canvas group, a flame at its left end
 * and a caption.
 */
namespace Ringleader.Content;

/// <summary>The fever meter under the level's name.</summary>
internal static class FeverBar
{
    public static void AddTo(CanvasRect hud)
    {
        var bar = hud.AddBar("Fever Bar", 240, 28).At(0, Hud.TopRow - 52, Anchor.Top);
        bar.Owner.Add<CanvasGroup>();
        bar.Owner.Add<FeverProgressBar>();
        bar.AddIcon("Flame", Icons.Flame, 42).At(-4, 3, Anchor.Left);

        // The caption gets a group of its own, so its opacity can change apart from the bar's.
        var caption = bar.AddGroup("Caption");
        caption.AddLabel("Text", "FEVER", 19);
        caption.Owner.Add(new FeverProgressBarText { m_OffAlpha = 0.85f, m_AlphaMinMax = new Vector2(0.6f, 1) });
    }
}
