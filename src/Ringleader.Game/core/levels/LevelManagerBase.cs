/*
 * Counts an attempt's played seconds and revives by listening to the game manager's static events,
 * and writes them into the current level's data. Loading a level clears the counters and lets the
 * subclass choose the level; starting or continuing runs the clock, and failing stops it. The
 * record is closed on a win, on a final failure, and provisionally when the game is paused or
 * loses focus during play. Subclasses supply the level and its progress, and fill the empty hooks
 * they need.
 */
namespace Ringleader;

/// <summary>Keeps the books of an attempt: revives used and time played, and the record that survives an interrupted game.</summary>
[ExecutionOrder(eExecutionOrderBase.LevelManager)]
public abstract class LevelManagerBase : Singleton<LevelManager>
{
    private const int k_CompletedProgress = 100;

    internal string m_GameMode = "normal";

    private int m_ContinueAmount;
    /// <summary>
    /// Whole seconds summed over the finished stretches; the running stretch is not in it until
    /// stopClock.
    /// </summary>
    private int m_LevelCumulativeDuration;
    /// <summary>
    /// Last state seen by pauseStatus, shared by the focus and pause callbacks so that one
    /// interruption reported by both counts once.
    /// </summary>
    private bool m_PauseStatus;

    /// <summary>When the current stretch of play began; none between stretches, so that no stretch is counted twice.</summary>
    private float? m_StartLevelTime;

    public abstract Level CurrentLevel { get; }

    /// <summary>
    /// Without a current level this gives a new record on each read, so callers get no null, but
    /// what they write to it is not kept.
    /// </summary>
    public LevelData CurrentLevelData => hasCurrentLevel ? CurrentLevel.LevelData : new LevelData();

    protected abstract bool hasCurrentLevel { get; }

    protected abstract int m_CurrentLevelProgress { get; }

    public virtual void setRefs() { }

    protected virtual void startImpl() { }

    protected virtual void onEnableImpl() { }

    protected virtual void onDisableImpl() { }

    protected virtual void onApplicationFocusImpl(bool i_FocusStatus) { }

    protected virtual void onApplicationPauseImpl(bool i_PauseStatus) { }

    protected virtual void setNextLevelAndDataImpl() { }

    protected virtual void loadLevelImpl() { }

    protected virtual void revive() { }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startImpl();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The events are static and hold this object, so each subscription here needs its
        // counterpart in OnDisabled; a missing one would leave a disabled manager still counting.
        GameManagerBase.OnLevelLoadStarted += gameManager_OnLevelLoadStarted;
        GameManagerBase.OnLevelStartedEvent += gameManager_OnLevelStarted;
        GameManagerBase.OnLevelFailedEvent += gameManager_OnLevelFailed;
        GameManagerBase.OnLevelFailedNoContinueEvent += gameManager_OnLevelFailedNoContinue;
        GameManagerBase.OnLevelContinueEvent += gameManager_OnLevelContinue;
        GameManagerBase.OnLevelCompletedEvent += gameManager_OnLevelCompleted;
        onEnableImpl();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameManagerBase.OnLevelLoadStarted -= gameManager_OnLevelLoadStarted;
        GameManagerBase.OnLevelStartedEvent -= gameManager_OnLevelStarted;
        GameManagerBase.OnLevelFailedEvent -= gameManager_OnLevelFailed;
        GameManagerBase.OnLevelFailedNoContinueEvent -= gameManager_OnLevelFailedNoContinue;
        GameManagerBase.OnLevelContinueEvent -= gameManager_OnLevelContinue;
        GameManagerBase.OnLevelCompletedEvent -= gameManager_OnLevelCompleted;
        onDisableImpl();
    }

    protected override void OnFocusChanged(bool i_FocusStatus)
    {
        base.OnFocusChanged(i_FocusStatus);
        pauseStatus(!i_FocusStatus);
        onApplicationFocusImpl(i_FocusStatus);
    }

    protected override void OnPauseChanged(bool i_PauseStatus)
    {
        base.OnPauseChanged(i_PauseStatus);
        pauseStatus(i_PauseStatus);
        onApplicationPauseImpl(i_PauseStatus);
    }

    private void gameManager_OnLevelLoadStarted()
    {
        m_ContinueAmount = 0;
        m_LevelCumulativeDuration = 0;
        // Drops a stretch left open by the previous attempt, so its time cannot leak into the new
        // one.
        m_StartLevelTime = null;
        setNextLevelData();
        loadLevelImpl();
    }

    private void gameManager_OnLevelStarted(LevelData i_LevelData) => startClock();

    private void gameManager_OnLevelFailed(LevelData i_LevelData) => stopClock();

    /// <summary>
    /// The clock was already stopped if OnLevelFailed came first; the second stop then adds
    /// nothing, because the start time is gone.
    /// </summary>
    private void gameManager_OnLevelFailedNoContinue(LevelData i_LevelData) => closeRecord(m_CurrentLevelProgress);

    private void gameManager_OnLevelCompleted(LevelData i_LevelData) => closeRecord(k_CompletedProgress);

    private void gameManager_OnLevelContinue(LevelData i_LevelData)
    {
        m_ContinueAmount++;
        startClock();
        revive();
    }

    private void setNextLevelData()
    {
        // Must come first: it moves the level index, and CurrentLevelData below follows that
        // index. The other way round, the start data would land on the previous level.
        setNextLevelAndDataImpl();
        CurrentLevelData.SetMandatoryDataOnStart(m_GameMode, StorageManager.Instance.CurrentLevel);
    }

    private void pauseStatus(bool i_Paused)
    {
        // Losing focus and then pausing both arrive as true; the second is dropped here, and
        // likewise the second false on return.
        if (i_Paused == m_PauseStatus)
            return;

        m_PauseStatus = i_Paused;
        if (GameManager.Instance.GameState != eGameState.Playing)
            return;

        // Closing on a pause is provisional: the attempt goes on afterwards, and a later close
        // overwrites the record with the larger total.
        if (i_Paused)
            closeRecord(m_CurrentLevelProgress);
        else
            startClock();

        // While the game is away the storage manager holds the record, in case the game never
        // returns; coming back clears it.
        StorageManager.Instance.OnGameClosedLevelData = i_Paused ? CurrentLevelData : null;
    }

    private void closeRecord(int i_Progress)
    {
        stopClock();
        CurrentLevelData.SetMandatoryDataOnEnd(m_LevelCumulativeDuration, i_Progress, m_ContinueAmount);
    }

    private void startClock() => m_StartLevelTime = Time.UnscaledNow;

    private void stopClock()
    {
        // The fraction of each stretch is cut off before adding: stretches of 10.9 and 5.9 seconds
        // give 10 + 5 = 15, not 16.
        if (m_StartLevelTime is { } start)
            m_LevelCumulativeDuration += (int)(Time.UnscaledNow - start);

        m_StartLevelTime = null;
    }
}
