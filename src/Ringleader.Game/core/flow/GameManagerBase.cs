/*
 * Moves a level attempt through its states and announces each step by static events. OnFirstFrame
 * loads a level and leaves it Idle, StartGame makes it Playing, and LevelCompleted or GameOver
 * ends it. GameOver either leaves room for a revive, which LevelContinue takes, or closes the
 * attempt. ResetGame and ResetLevel return to Idle and load again. Each transition sets the state
 * before it raises its events, so handlers read the new state.
 */
namespace VelmoraSDKSlim.GameManagerV1;

/// <summary>The hub of a level attempt: keeps the game state and tells everyone when a level loads, starts, ends or resets.</summary>
[ExecutionOrder(eExecutionOrderBase.GameManager)]
public abstract partial class GameManagerBase : Singleton<GameManager>
{
    private const int k_DefaultFPS = 60;

    public eGameState GameState;

    /// <summary>Revives used in this attempt.</summary>
    public int CurrContinueAmount;

    public bool ShowLogs;

    /// <summary>
    /// Starts as 0 by 0, so the first frame with a real display size also raises OnScreenChanged.
    /// </summary>
    private (int Width, int Height) m_OriginalRes;

    /// <summary>
    /// Lives in the remote config's value, so setting it changes the limit for whoever reads that
    /// value.
    /// </summary>
    public int MaxContinueAmount
    {
        get => Managers.Instance.RemoteSettings.FirebaseRemoteConfig.MaxContinueAmount.Value;
        set => Managers.Instance.RemoteSettings.FirebaseRemoteConfig.MaxContinueAmount.Value = value;
    }

    protected static StorageManager m_Storage => StorageManager.Instance;

    /// <summary>
    /// Looked up at each use, so an event carries the record that LevelManager holds at that
    /// moment.
    /// </summary>
    private static LevelData m_CurrentLevelData => LevelManager.Instance.CurrentLevelData;

    public void LoadLevel()
    {
        OnLevelLoadStarted?.Invoke();
        LevelLoaded();
    }

    public virtual void LevelLoaded()
    {
        OnLevelLoadedEvent?.Invoke(m_CurrentLevelData);
        OnLevelLoaded?.Invoke();
    }

    public virtual void StartGame() => LevelStarted();

    public virtual void LevelStarted()
    {
        GameState = eGameState.Playing;
        CurrContinueAmount = 0;
        OnLevelStartedEvent?.Invoke(m_CurrentLevelData);
        OnLevelStarted?.Invoke();
    }

    public virtual void LevelCompleted()
    {
        GameState = eGameState.Finished;
        OnLevelCompletedEvent?.Invoke(m_CurrentLevelData);
        OnLevelCompleted?.Invoke();
        // Counted after the events, so their handlers still read the number of wins before this
        // one.
        m_Storage.GameWonSessionAttempts++;
    }

    /// <summary>
    /// Keeps the level as it stands: nothing is reset or loaded, and only the count of revives
    /// grows.
    /// </summary>
    public virtual void LevelContinue()
    {
        GameState = eGameState.Playing;
        CurrContinueAmount++;
        OnLevelContinueEvent?.Invoke(m_CurrentLevelData);
        OnLevelContinue?.Invoke();
    }

    public virtual void LevelFailed()
    {
        GameState = eGameState.GamePreOver;
        OnLevelFailedEvent?.Invoke(m_CurrentLevelData);
        OnLevelFailed?.Invoke();
    }

    public virtual void LevelFailedNoContinue()
    {
        GameState = eGameState.GameOver;
        OnLevelFailedNoContinueEvent?.Invoke(m_CurrentLevelData);
        OnLevelFailedNoContinue?.Invoke();
        m_Storage.GameOverSessionAttempts++;
    }

    /// <summary>
    /// With a limit of 1, the first failure compares 0 &gt;= 1 and goes to LevelFailed.
    /// LevelContinue then makes the count 1, so the next failure compares 1 &gt;= 1 and is final.
    /// </summary>
    public virtual void GameOver(bool i_ForceNoContinue = false)
    {
        if (i_ForceNoContinue || CurrContinueAmount >= MaxContinueAmount)
            LevelFailedNoContinue();
        else
            LevelFailed();
    }

    /// <summary>
    /// The reset event goes out once state and time are restored but before loading, so its
    /// handlers can clear up ahead of those that wait for the new level.
    /// </summary>
    public virtual void ResetGame()
    {
        Reset();
        OnGameReset?.Invoke();
        LoadLevel();
    }

    /// <summary>
    /// Follows the same steps as ResetGame but raises OnLevelReset, so handlers of OnGameReset are
    /// not told.
    /// </summary>
    public virtual void ResetLevel()
    {
        Reset();
        OnLevelReset?.Invoke();
        LoadLevel();
    }

    /// <summary>Returns to idle in normal time, without telling anyone or loading a level.</summary>
    public void Reset()
    {
        GameState = eGameState.Idle;
        CurrContinueAmount = 0;
        KillAllTweensWithExclusionsList();
        TimeManager.Instance.RestoreNormalTime();
    }

    public virtual void KillAllTweensWithExclusionsList() => Tweens.KillAllExcept(TweenIdsBase.IdsToExcludeFromGameReset);

    /// <summary>
    /// Only Playing turns into Paused, so a failed or finished state is not lost. The event is
    /// raised whatever the state, and time is not stopped here.
    /// </summary>
    public virtual void PauseGame()
    {
        if (GameState == eGameState.Playing)
            GameState = eGameState.Paused;

        OnGamePause?.Invoke();
    }

    /// <summary>
    /// Only Paused returns to Playing, so closing a pause over a finished level does not revive it.
    /// </summary>
    public virtual void UnPauseGame()
    {
        if (GameState == eGameState.Paused)
            GameState = eGameState.Playing;

        OnGameUnPause?.Invoke();
    }

    public void SetDefaultFPS() => Time.TargetPictureRate = k_DefaultFPS;

    protected override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        SetDefaultFPS();
        GameConfig.Instance.Debug.InitOnGameManagerAwakeEvent();
        // These two counts belong to one session and start again at each awakening.
        m_Storage.GameOverSessionAttempts = 0;
        m_Storage.GameWonSessionAttempts = 0;
        Reset();
        if (GameConfig.Instance.Menus.IsShowGDPR)
            UserConsentManager.Instance.HandleGdpr(consent_OnDecided);
    }

    protected override void OnEnabled()
    {
        RemoteSettingsManager.OnFirebaseRemotConfigUpdated += OnFirebaseRemotConfigUpdated;
        // The seven actions are matched by position, so their order must be kept. The methods are
        // virtual, and an override is what the shortcut calls.
        ShortcutsManager.Instance.SetGameManagerShortcutsEvents(
            SimulateLevelCompleted, SimulateLevelFailedWithRevive, SimulateLevelFailed,
            SimulatePrevLevel, SimulateNextLevel, SimulateResetLevel, SimulateResetGame);
    }

    protected override void OnDisabled()
    {
        RemoteSettingsManager.OnFirebaseRemotConfigUpdated -= OnFirebaseRemotConfigUpdated;
        // Drops the seven actions, so that a shortcut no longer reaches a disabled manager.
        ShortcutsManager.Instance.SetGameManagerShortcutsEvents(null, null, null, null, null, null, null);
    }

    protected override void OnFirstFrame()
    {
        // A stored record means that play was interrupted in mid-level. It is cleared before the
        // event, so it is reported and counted as an attempt once.
        if (m_Storage.OnGameClosedLevelData is { } unfinishedLevel)
        {
            m_Storage.OnGameClosedLevelData = null;
            OnGameAwakeAfterGameClosed?.Invoke(unfinishedLevel);
            m_Storage.TotalAttempts++;
        }

        LoadLevel();
    }

    /// <summary>
    /// Compares the display's size on each frame and stores the new one before raising the event,
    /// so one change is announced once.
    /// </summary>
    protected override void OnFrame()
    {
        var display = World.Current.Host.Display;
        if (m_OriginalRes == (display.Width, display.Height))
            return;

        m_OriginalRes = (display.Width, display.Height);
        OnScreenChanged?.Invoke(display.Width, display.Height);
    }

    protected virtual void OnFirebaseRemotConfigUpdated(bool i_IsUpdated) { }

    private static void consent_OnDecided() =>
        World.Current.Services.Get<IMaxSdk>().SetHasUserConsent(UserConsentManager.Instance.HasUserConsent);
}
