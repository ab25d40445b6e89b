/*
 * Decides each frame which game-loop buttons are visible, from the game state, the debug config
 * and its own flag. A click on the switch flips the flag and a click on the hide button clears the
 * config setting; the objects themselves follow in OnFrame.
 */
namespace Ringleader;

/// <summary>Shows the game-loop buttons while a level waits or runs.</summary>
public sealed class GameLoopDebugButtonManager : Component
{
    public Button SwitchButtonsState = null!;
    public Button HideButton = null!;
    public Label? SwitchButtonsStateText;
    public SceneObject ButtonsParent = null!;

    private bool m_ShowButtons;

    public void SetButtonsState(bool i_Show) => m_ShowButtons = i_Show;

    protected override void OnEnabled()
    {
        SwitchButtonsState.Clicked += () => m_ShowButtons = !m_ShowButtons;
        HideButton.Clicked += () => GameConfig.Instance.Debug.m_ShowGameLoopButtons = false;
    }

    /// <summary>
    /// The handlers are lambdas with no reference kept to remove them by, so the buttons' clicks
    /// are cleared whole. Otherwise a second enabling would add a second switch handler, and one
    /// click would flip the flag twice.
    /// </summary>
    protected override void OnDisabled()
    {
        SwitchButtonsState.ClearClicked();
        HideButton.ClearClicked();
    }

    protected override void OnFrame()
    {
        var isVisible = GameManager.Instance.GameState is eGameState.Idle or eGameState.Playing
            && GameConfig.Instance.Debug.ShowGameLoopButtons;
        SwitchButtonsState.Owner.SetActive(isVisible);
        HideButton.Owner.SetActive(isVisible);
        ButtonsParent.SetActive(isVisible && m_ShowButtons);
    }
}
