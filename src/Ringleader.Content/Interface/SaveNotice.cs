namespace Ringleader.Content;

/// <summary>
/// The word that the start fell back on an older save, or that progress cannot be saved, and why. It comes in the run, low
/// down under the runner, where it hides neither the road ahead nor anything that the HUD shows, and grows upwards with its
/// words. Its heading stands inside it, and its words take its whole width, so that five lines of them still leave the runner's
/// feet clear on the squattest screen; more shrink. It lies over the screens but under the dialogs, so that a dialog's dimming
/// covers it and it waits for the dialog to close. A press on it, the ribbon of its heading too, steers the runner as anywhere
/// else, and sends it away.
/// </summary>
internal static class SaveNotice
{
    private const float Width = 460, Margin = 16, Below = 10;
    private const float RibbonWidth = 240, RibbonHeight = 36, IconSize = 30;
    private const float CauseSize = 19, CauseLines = 5, CauseWidth = Width - 2 * Margin;

    /// <summary>The height of a line of text, for each unit of its size.</summary>
    private const float LineHeight = 1.25f;

    /// <summary>Above the ribbon of the heading, between it and the cause, and below the cause.</summary>
    private const float AboveRibbon = 7, AboveCause = 5, BelowCause = 12;

    public static void Build(SceneObject parent)
    {
        var canvas = parent.AddChild("Save Notice").AddScreenCanvas(Canvases.PopupOrder - 1);
        var card = canvas.AddSafeArea().AddCard("Card", Width, 0);
        var rect = card.Get<CanvasRect>();
        rect.Pivot = new(0.5f, 0);
        card.At(0, Below, Anchor.Bottom);

        var ribbon = card.AddImage("Ribbon", Shapes.Raised(Palette.Violet), RibbonWidth, RibbonHeight)
            .At(0, -AboveRibbon - RibbonHeight / 2, Anchor.Top);
        var heading = ribbon.AddLabel("Heading", "NOT SAVED", 22, RibbonWidth - 2 * IconSize - 24).At(IconSize / 2 + 4, Shapes.Lip / 4);
        var icon = ribbon.AddIcon("Icon", Icons.BrokenLayers, IconSize).At(12 + IconSize / 2, Shapes.Lip / 4, Anchor.Left);

        var cause = card.AddParagraph("Cause", "", CauseSize, CauseWidth, 0);
        cause.Get<CanvasRect>().Pivot = new(0.5f, 0);
        cause.At(0, BelowCause, Anchor.Bottom);

        card.Owner.Add(new SaveFailureNotice
        {
            m_CanvasGroup = card.Owner.Add(new CanvasGroup { BlocksInput = false }),
            m_Card = rect,
            m_HeaderText = heading,
            m_CauseText = cause,
            m_Icon = icon,
            m_Recovery = new() { Header = "SAVE DAMAGED", Icon = Icons.Layers },
            m_Failure = new() { Header = "NOT SAVED", Lead = "Your progress cannot be saved.", Icon = Icons.BrokenLayers },
            m_BareHeight = AboveRibbon + RibbonHeight + AboveCause + BelowCause,
            m_LargestCauseHeight = MathF.Ceiling(CauseLines * CauseSize * LineHeight),
            m_ShowingSeconds = 8,
            m_FadeSeconds = 0.3f,
            m_DismissFadeSeconds = 0.15f,
            m_SettleSeconds = 0.5f,
        });
    }
}
