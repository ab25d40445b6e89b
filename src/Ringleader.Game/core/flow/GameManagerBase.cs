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

    private (int Width, int Height) m_OriginalRes;

    public int MaxContinueAmount
    {
        get => Managers.Instance.RemoteSettings.FirebaseRemoteConfig.MaxContinueAmount.Value;
        set => Managers.Instance.RemoteSettings.FirebaseRemoteConfig.MaxContinueAmount.Value = value;
    }

    protected static StorageManager Storage => StorageManager.Instance;

    private static LevelData CurrentLevelData => LevelManager.Instance.CurrentLevelData;

    public void LoadLevel()
    {
        OnLevelLoadStarted?.Invoke();
        LevelLoaded();
    }

    public virtual void LevelLoaded()
    {
        OnLevelLoadedEvent?.Invoke(CurrentLevelData);
        OnLevelLoaded?.Invoke();
    }

    public virtual void StartGame() => LevelStarted();

    public virtual void LevelStarted()
    {
        GameState = eGameState.Playing;
        CurrContinueAmount = 0;
        OnLevelStartedEvent?.Invoke(CurrentLevelData);
        OnLevelStarted?.Invoke();
    }

    public virtual void LevelCompleted()
    {
        GameState = eGameState.Finished;
        OnLevelCompletedEvent?.Invoke(CurrentLevelData);
        OnLevelCompleted?.Invoke();
        Storage.GameWonSessionAttempts++;
    }

    public virtual void LevelContinue()
    {
        GameState = eGameState.Playing;
        CurrContinueAmount++;
        OnLevelContinueEvent?.Invoke(CurrentLevelData);
        OnLevelContinue?.Invoke();
    }

    public virtual void LevelFailed()
    {
        GameState = eGameState.GamePreOver;
        OnLevelFailedEvent?.Invoke(CurrentLevelData);
        OnLevelFailed?.Invoke();
    }

    public virtual void LevelFailedNoContinue()
    {
        GameState = eGameState.GameOver;
        OnLevelFailedNoContinueEvent?.Invoke(CurrentLevelData);
        OnLevelFailedNoContinue?.Invoke();
        Storage.GameOverSessionAttempts++;
    }

    public virtual void GameOver(bool i_ForceNoContinue = false)
    {
        if (i_ForceNoContinue || CurrContinueAmount >= MaxContinueAmount)
            LevelFailedNoContinue();
        else
            LevelFailed();
    }

    public virtual void ResetGame()
    {
        Reset();
        OnGameReset?.Invoke();
        LoadLevel();
    }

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

    public virtual void PauseGame()
    {
        if (GameState == eGameState.Playing)
            GameState = eGameState.Paused;

        OnGamePause?.Invoke();
    }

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
        Storage.GameOverSessionAttempts = 0;
        Storage.GameWonSessionAttempts = 0;
        Reset();
        if (GameConfig.Instance.Menus.IsShowGDPR)
            UserConsentManager.Instance.HandleGdpr(consent_OnDecided);
    }

    protected override void OnEnabled()
    {
        RemoteSettingsManager.OnFirebaseRemotConfigUpdated += OnFirebaseRemotConfigUpdated;
        ShortcutsManager.Instance.SetGameManagerShortcutsEvents(
            SimulateLevelCompleted, SimulateLevelFailedWithRevive, SimulateLevelFailed,
            SimulatePrevLevel, SimulateNextLevel, SimulateResetLevel, SimulateResetGame);
    }

    protected override void OnDisabled() => RemoteSettingsManager.OnFirebaseRemotConfigUpdated -= OnFirebaseRemotConfigUpdated;

    protected override void OnFirstFrame()
    {
        if (Storage.OnGameClosedLevelData is { } unfinishedLevel)
        {
            Storage.OnGameClosedLevelData = null;
            OnGameAwakeAfterGameClosed?.Invoke(unfinishedLevel);
            Storage.TotalAttempts++;
        }

        LoadLevel();
    }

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
