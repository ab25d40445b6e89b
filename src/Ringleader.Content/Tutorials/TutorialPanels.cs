/*
 * Creates the tutorial canvas with the end sequence's prompt and a steering panel, then returns
 * the manager that sits on the same root. The panel starts hidden, and its group is handed to the
 * Tutorials component.
 */
namespace Ringleader.Content;

/// <summary>The tutorial manager and the panel that shows how to steer.</summary>
internal static class TutorialPanels
{
    public static TutorialManager Build(SceneObject parent)
    {
        var root = parent.AddChild("Tutorials");
        var canvas = root.AddScreenCanvas(Canvases.TutorialOrder);
        EndSequencePanels.AddPrompt(canvas.AddSafeArea());

        var panel = canvas.AddGroup("Controls").Hidden();
        panel.AddLabel("Words", "DRAG TO STEER", 40).At(0, 175, Anchor.Bottom);

        var track = panel.AddPanel("Track", 300, 20, Palette.Ink.WithAlpha(0.45f), 10).At(0, 120, Anchor.Bottom);
        track.AddIcon("Left", Icons.Left, 48).At(-24, 0, Anchor.Left);
        track.AddIcon("Right", Icons.Right, 48).At(24, 0, Anchor.Right);
        // Sways sideways over the track to act out the drag.
        track.AddIcon("Hand", Icons.Hand, 96).At(8, -36).Swaying(125, 0);

        panel.Owner.Add(new Tutorials { m_CanvasGroup = panel });
        return root.Add<TutorialManager>();
    }
}
