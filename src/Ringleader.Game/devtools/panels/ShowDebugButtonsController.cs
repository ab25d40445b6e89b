/*
 * Drives a debug panel whose parent is shown only in debug mode. Enabling it makes the interface
 * opaque, hides the panel's buttons and subscribes to the clicks, and disabling removes the same
 * handlers. In between, the toggle button flips the other buttons, the level and restart buttons
 * go through ShortcutsManager by action name, and the interface button fades the canvas groups out
 * and in.
 */
namespace Ringleader;

/// <summary>The debug panel: steps between levels, restarts, and hides the game's interface.</summary>
public sealed class ShowDebugButtonsController : Component
{
    internal Button m_ToggleButton = null!;
    internal SceneObject m_DebugButtonsParent = null!;
    internal SceneObject m_HideButtonDummy = null!;
    internal ExtendedButton m_NextLevelButton = null!;
    internal ExtendedButton m_PrevLevelButton = null!;
    internal ExtendedButton m_Shop = null!;
    internal ExtendedButton m_Restart = null!;
    internal ExtendedButton m_UI = null!;
    internal ExtendedButton m_Money = null!;
    internal CanvasGroup[] m_UIVanvasGroups = [];

    /// <summary>Whether the next press hides the interface.</summary>
    private bool m_IsUIHIdden = true;

    /// <summary>
    /// Built anew from the fields on each read, so the buttons and the dummy must be set before the
    /// panel is enabled.
    /// </summary>
    private SceneObject[] m_Toggled =>
        [m_NextLevelButton.Owner, m_PrevLevelButton.Owner, m_Shop.Owner, m_Restart.Owner, m_UI.Owner, m_HideButtonDummy, m_Money.Owner];

    public void ShowMediationDebugPanel() => AdsManager.Instance.ShowMediationDebugPanel();

    protected override void OnEnabled()
    {
        // Debug mode is read only here, so a later change shows when the panel is next enabled.
        m_DebugButtonsParent.SetActive(GameConfig.Instance.Debug.DebugMode);
        setInterfaceAlpha(1);
        foreach (var toggled in m_Toggled)
            toggled.SetActive(false);

        m_ToggleButton.Clicked += toggleButtons;
        m_NextLevelButton.Clicked += nextLevel;
        m_PrevLevelButton.Clicked += previousLevel;
        m_Restart.Clicked += restart;
        m_UI.Clicked += toggleInterface;
    }

    protected override void OnDisabled()
    {
        m_ToggleButton.Clicked -= toggleButtons;
        m_NextLevelButton.Clicked -= nextLevel;
        m_PrevLevelButton.Clicked -= previousLevel;
        m_Restart.Clicked -= restart;
        m_UI.Clicked -= toggleInterface;
    }

    private static void nextLevel() => ShortcutsManager.Instance.TriggerShortcut(ShortcutsActionsBase.NextLevel);

    private static void previousLevel() => ShortcutsManager.Instance.TriggerShortcut(ShortcutsActionsBase.PrevLevel);

    /// <summary>
    /// Sends ResetGame, not ResetLevel.
    /// </summary>
    private static void restart() => ShortcutsManager.Instance.TriggerShortcut(ShortcutsActionsBase.ResetGame);

    /// <summary>
    /// Flips each object by its own state; they change together because OnEnabled has hidden them
    /// all.
    /// </summary>
    private void toggleButtons()
    {
        foreach (var toggled in m_Toggled)
            toggled.SetActive(!toggled.IsActive);
    }

    /// <summary>
    /// The flag starts as true, so the first press sets the alpha to 0 and the second sets it back
    /// to 1.
    /// </summary>
    private void toggleInterface()
    {
        setInterfaceAlpha(m_IsUIHIdden ? 0 : 1);
        m_IsUIHIdden = !m_IsUIHIdden;
    }

    /// <summary>
    /// Changes only the alpha and leaves the objects active. With no groups set it does nothing.
    /// </summary>
    private void setInterfaceAlpha(float i_Alpha)
    {
        foreach (var group in m_UIVanvasGroups)
            group.Alpha = i_Alpha;
    }
}
