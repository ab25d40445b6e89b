/*
 * Turns a press into a named debug action: SetRefs finds the button and names the object after the
 * type, and Click translates the type into the name that ShortcutsManager runs. The button field
 * must be set before the component is enabled, because OnEnabled subscribes through it.
 */
namespace Ringleader;

/// <summary>Triggers one debug action as soon as it is pressed.</summary>
public sealed class GameLoopDebugButton : Component
{
    internal eGameLoopDebugType m_Type;
    internal ExtendedButton m_Button = null!;

    public void SetRefs()
    {
        m_Button = Get<ExtendedButton>();
        Owner.Name = m_Type.ToString();
    }

    /// <summary>
    /// ShortcutsManager drops the request unless debug mode is on, so a press outside it has no
    /// effect.
    /// </summary>
    public void Click() => ShortcutsManager.Instance.TriggerShortcut(m_Type switch
    {
        eGameLoopDebugType.Complete => ShortcutsActionsBase.LevelComplete,
        eGameLoopDebugType.FailedWithRevive => ShortcutsActionsBase.LevelFailedWithRevive,
        eGameLoopDebugType.Failed => ShortcutsActionsBase.LevelFailed,
        eGameLoopDebugType.PrevLevel => ShortcutsActionsBase.PrevLevel,
        eGameLoopDebugType.NextLevel => ShortcutsActionsBase.NextLevel,
        eGameLoopDebugType.ResetLevel => ShortcutsActionsBase.ResetLevel,
        eGameLoopDebugType.ResetGame => ShortcutsActionsBase.ResetGame,
        eGameLoopDebugType.ToggleGDPR => ShortcutsActionsBase.ToggleGDPRScreen,
        _ => "",
    });

    protected override void OnEnabled() => m_Button.onDown += Click;

    protected override void OnDisabled() => m_Button.onDown -= Click;
}
