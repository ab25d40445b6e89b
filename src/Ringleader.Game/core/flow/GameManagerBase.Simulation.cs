/*
 * Lets a debug shortcut force a level's result or jump between levels. Results go through the same
 * methods as real play, after a level has been started if none is running.
 */
namespace VelmoraSDKSlim.GameManagerV1;

// The debug actions that the shortcuts manager triggers.
public abstract partial class GameManagerBase
{
    public virtual void SimulateLevelCompleted()
    {
        startUnlessPlaying();
        LevelCompleted();
    }

    public virtual void SimulateLevelFailedWithRevive()
    {
        startUnlessPlaying();
        // GameOver offers a revive only while the count is below the limit. With a limit of 0, 0
        // >= 0 would fail the level outright, so the limit is raised to 1.
        if (MaxContinueAmount == 0)
            MaxContinueAmount = 1;

        CurrContinueAmount = 0;
        GameOver(false);
    }

    public virtual void SimulateLevelFailed()
    {
        startUnlessPlaying();
        GameOver(true);
    }

    public virtual void SimulatePrevLevel() => jumpToLevel(Math.Max(m_Storage.CurrentLevel - 1, m_Storage.DefaultStartlevel));

    public virtual void SimulateNextLevel() => jumpToLevel(m_Storage.CurrentLevel + 1);

    public virtual void SimulateResetLevel()
    {
        Managers.Instance.Ads.SetShortcutKeyPress();
        ResetLevel();
    }

    public virtual void SimulateResetGame() => jumpToLevel(m_Storage.CurrentLevel);

    private void jumpToLevel(int i_Level)
    {
        Managers.Instance.Ads.SetShortcutKeyPress();
        m_Storage.CurrentLevel = i_Level;
        ResetGame();
    }

    /// <summary>
    /// Only Playing is left alone: a paused, failed or finished level is reset and started afresh.
    /// </summary>
    private void startUnlessPlaying()
    {
        if (GameState == eGameState.Playing)
            return;

        ResetGame();
        StartGame();
    }
}
