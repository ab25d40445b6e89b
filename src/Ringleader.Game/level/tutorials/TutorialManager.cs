/*
 * Looks up its child panels on waking and passes show and hide calls on to them. The lookup must
 * come before OnEnabled, which uses the controls panel to switch it off.
 */
namespace Ringleader;

/// <summary>Owns the tutorial panels that lie over the game.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    private Tutorials m_ControlsTutorial = null!;
    private EndSequenceTutorial? m_EndSequenceTutorial;

    public void ShowControlsTutorial() => m_ControlsTutorial.Display();

    public void HideControlsTutorial() => m_ControlsTutorial.Hide();

    /// <summary>
    /// The end panel is optional; without one this does nothing.
    /// </summary>
    public void HideEndSequenceTutorial() => m_EndSequenceTutorial?.Hide();

    protected override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        // Includes inactive objects because Setup leaves the panel inactive.
        m_ControlsTutorial = FindInChildren<Tutorials>(includeInactive: true)!;
        m_EndSequenceTutorial = FindInChildren<EndSequenceTutorial>(includeInactive: true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_ControlsTutorial.Setup();
    }
}
