namespace Ringleader.Content;

/// <summary>
/// The word that progress cannot be saved. It lies over everything, even the terms, low down where it hides neither them
/// nor the road ahead.
/// </summary>
internal static class SaveNotice
{
    public static void Build(SceneObject parent)
    {
        var canvas = parent.AddChild("Save Notice").AddScreenCanvas(Canvases.PopupOrder + 2);
        var card = canvas.AddSafeArea().AddCard("Card", 470, 160, "NOT SAVED").At(0, 90, Anchor.Bottom);
        card.TakesInput = false;
        card.AddIcon("Warning", Icons.BrokenLayers, 76).At(-170, -16);
        card.AddLabel("Words", "Your progress cannot be saved", 26, 310).At(40, 10);
        var cause = card.AddParagraph("Cause", "", 22, 310, 52).At(40, -36);
        cause.Color = Palette.Mist;
        card.Owner.Add(new SaveFailureNotice
        {
            m_CanvasGroup = card.Owner.Add<CanvasGroup>(),
            m_CauseText = cause,
            m_ShowingSeconds = 8,
            m_FadeSeconds = 0.3f,
        });
    }
}
