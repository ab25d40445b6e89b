/*
 * Declares the static events through which a level attempt is announced, so listeners such as
 * InputManager can subscribe without holding the manager. The state methods of the class raise
 * them. Being static, they would keep their handlers from one world to the next, so the static
 * constructor registers a reset that empties them.
 */
namespace VelmoraSDKSlim.GameManagerV1;

// Each level event is raised first with the level's record, then without arguments.
public abstract partial class GameManagerBase
{
    public delegate void GameEvent();

    public delegate void LevelEvent(LevelData i_LevelData);

    public delegate void LevelEventObsolete();

    public delegate void OnScreenChangedEvent(int i_Width, int i_Height);

    public static event GameEvent? OnGameReset;
    public static event GameEvent? OnGamePause;
    public static event GameEvent? OnGameUnPause;
    public static event GameEvent? OnLevelReset;

    /// <summary>
    /// Raised on the first frame when storage holds the record of an unfinished level, before the
    /// new level loads.
    /// </summary>
    public static event LevelEvent? OnGameAwakeAfterGameClosed;
    public static event LevelEvent? OnLevelContinueEvent;
    public static event LevelEvent? OnLevelStartedEvent;
    public static event LevelEvent? OnLevelCompletedEvent;
    public static event LevelEvent? OnLevelLoadedEvent;
    public static event LevelEvent? OnLevelFailedEvent;
    public static event LevelEvent? OnLevelFailedNoContinueEvent;

    /// <summary>
    /// Has no twin that carries a record, since it goes out before the level counts as loaded.
    /// </summary>
    public static event LevelEventObsolete? OnLevelLoadStarted;
    public static event LevelEventObsolete? OnLevelContinue;
    public static event LevelEventObsolete? OnLevelStarted;
    public static event LevelEventObsolete? OnLevelCompleted;
    public static event LevelEventObsolete? OnLevelLoaded;
    public static event LevelEventObsolete? OnLevelFailed;
    public static event LevelEventObsolete? OnLevelFailedNoContinue;

    public static event OnScreenChangedEvent? OnScreenChanged;

    /// <summary>
    /// A static constructor runs once, so the reset is registered once. An event added to this
    /// class must be added to the lists below too, or its handlers stay subscribed.
    /// </summary>
    static GameManagerBase() => Statics.ResetWithWorld(() =>
    {
        OnGameReset = OnGamePause = OnGameUnPause = OnLevelReset = null;
        OnGameAwakeAfterGameClosed = OnLevelContinueEvent = OnLevelStartedEvent = OnLevelCompletedEvent = null;
        OnLevelLoadedEvent = OnLevelFailedEvent = OnLevelFailedNoContinueEvent = null;
        OnLevelLoadStarted = OnLevelContinue = OnLevelStarted = OnLevelCompleted = null;
        OnLevelLoaded = OnLevelFailed = OnLevelFailedNoContinue = null;
        OnScreenChanged = null;
    });

    public void CallEvent_OnGameReset() => OnGameReset?.Invoke();

    public void CallEvent_OnLevelReset() => OnLevelReset?.Invoke();

    public void CallEvent_OnGameAwakeAfterGameClosed(LevelData i_LevelData) => OnGameAwakeAfterGameClosed?.Invoke(i_LevelData);

    /// <summary>
    /// C# lets only the declaring class raise an event, so other classes come through here. This
    /// raises the form without arguments alone: the state, the win count and OnLevelCompletedEvent
    /// are left untouched.
    /// </summary>
    public void RaiseOnLevelCompleted() => OnLevelCompleted?.Invoke();

    public void RaiseOnLevelContinue() => OnLevelContinue?.Invoke();
}
