namespace Ringleader.Content;

/// <summary>
/// The word that the start fell back on an older save, or that progress cannot be saved, and why. It comes in the run, low
/// down under the runner, where it hides neither the road ahead nor anything that the HUD shows, and grows upwards with its
/// words. It lies over the screens but under the dialogs, so that a dialog's dimming covers it and it waits for the dialog to
/// close. A press on it, the ribbon of its heading too, steers the runner as anywhere else, and sends it away.
/// </summary>
internal static class SaveNotice
{
    private const float Width = 460, Margin = 18;
    private const float IconSize = 56;
    private const float CauseLeft = Margin + IconSize + 10, CauseWidth = Width - Margin - CauseLeft;

    /// <summary>Below the ribbon of the heading and above the cause, and below the cause.</summary>
    private const float RibbonBelowTop = 43, AboveCause = 10, BelowCause = 20;

    public static void Build(SceneObject parent)
    {
        var canvas = parent.AddChild("Save Notice").AddScreenCanvas(Canvases.PopupOrder - 1);
        var card = canvas.AddSafeArea().AddCard("Card", Width, 0, "NOT SAVED");
        var rect = card.Get<CanvasRect>();
        rect.Pivot = new(0.5f, 0);
        card.At(0, 14, Anchor.Bottom);
        var icon = card.AddIcon("Icon", Icons.BrokenLayers, IconSize).At(Margin + IconSize / 2, -RibbonBelowTop / 2, Anchor.Left);

        var cause = card.AddParagraph("Cause", "", 22, CauseWidth, 0);
        cause.Get<CanvasRect>().Pivot = new(0.5f, 0);
        cause.At(CauseLeft + CauseWidth / 2 - Width / 2, BelowCause, Anchor.Bottom);

        card.Owner.Add(new SaveFailureNotice
        {
            m_CanvasGroup = card.Owner.Add(new CanvasGroup { BlocksInput = false }),
            m_Card = rect,
            m_HeaderText = card.Owner.FindDeepChild<Label>("Heading")!,
            m_CauseText = cause,
            m_Icon = icon,
            m_Recovery = new() { Header = "SAVE DAMAGED", Icon = Icons.Layers },
            m_Failure = new() { Header = "NOT SAVED", Lead = "Your progress cannot be saved.", Icon = Icons.BrokenLayers },
            m_BareHeight = RibbonBelowTop + AboveCause + BelowCause,
            m_LargestCauseHeight = 5 * 27,
            m_ShowingSeconds = 8,
            m_FadeSeconds = 0.3f,
            m_DismissFadeSeconds = 0.15f,
            m_SettleSeconds = 0.5f,
        });
    }
}
