/*
 * Routes the name of a debug action to its effect. TriggerShortcut is the public way in and drops
 * requests outside debug mode; triggerShortcut then handles the banner, button and pause actions
 * itself and looks other names up in a dictionary. SetGameManagerShortcutsEvents fills that
 * dictionary and disabling empties it, so the level actions do nothing before they are registered
 * and must be registered again after a disable.
 */
namespace Ringleader;

/// <summary>Runs debug actions by name, in debug mode only.</summary>
public abstract class ShortcutsManagerBase : Singleton<ShortcutsManager>
{
    internal bool m_IsShortcutsEnable = true;

    private readonly Dictionary<string, Action?> m_GameActions = [];

    /// <summary>
    /// A static event outlasts the instances that subscribe to it, so its handlers are dropped
    /// together with the world.
    /// </summary>
    static ShortcutsManagerBase() => Statics.ResetWithWorld(() => OnEditorPauseToggle = null);

    public static event Action? OnEditorPauseToggle;

    public static bool IsShortcutsEnable
    {
        get => Instance.m_IsShortcutsEnable;
        set => Instance.m_IsShortcutsEnable = value;
    }

    public void TriggerShortcut(string i_Type)
    {
        if (GameConfig.Instance.Debug.DebugMode)
            triggerShortcut(i_Type);
    }

    /// <summary>
    /// A second call replaces the earlier actions. A null is stored as an entry that does nothing
    /// when triggered.
    /// </summary>
    public void SetGameManagerShortcutsEvents(Action? i_LevelCompleted, Action? i_LevelFailedWithRevive, Action? i_LevelFailed,
        Action? i_PrevLevel, Action? i_NextLevel, Action? i_ResetLevel, Action? i_ResetGame)
    {
        m_GameActions[ShortcutsActionsBase.LevelComplete] = i_LevelCompleted;
        m_GameActions[ShortcutsActionsBase.LevelFailedWithRevive] = i_LevelFailedWithRevive;
        m_GameActions[ShortcutsActionsBase.LevelFailed] = i_LevelFailed;
        m_GameActions[ShortcutsActionsBase.PrevLevel] = i_PrevLevel;
        m_GameActions[ShortcutsActionsBase.NextLevel] = i_NextLevel;
        m_GameActions[ShortcutsActionsBase.ResetLevel] = i_ResetLevel;
        m_GameActions[ShortcutsActionsBase.ResetGame] = i_ResetGame;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        m_GameActions.Clear();
    }

    /// <summary>
    /// Reached through TriggerShortcut, which has already checked debug mode; an override that is
    /// called directly gets no such check.
    /// </summary>
    protected virtual void triggerShortcut(string i_Type)
    {
        switch (i_Type)
        {
            case ShortcutsActionsBase.ToggleGameLoopButtons:
                GameConfig.Instance.Debug.m_ShowGameLoopButtons = !GameConfig.Instance.Debug.ShowGameLoopButtons;
                break;
            case ShortcutsActionsBase.ShowBanner:
                AdsManager.Instance.ShowBanner("ShortcutsActions.ShowBanner");
                break;
            case ShortcutsActionsBase.HideBanner:
                AdsManager.Instance.HideBanner();
                break;
            case ShortcutsActionsBase.EditorPauseToggle:
                OnEditorPauseToggle?.Invoke();
                break;
            default:
                // A name that was not registered gives null here, where the indexer would throw,
                // and a null action is skipped.
                m_GameActions.GetValueOrDefault(i_Type)?.Invoke();
                break;
        }
    }
}
