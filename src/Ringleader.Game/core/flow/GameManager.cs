namespace VelmoraSDKSlim;

/// <summary>Builds the state machine at start-up and opens the result screens.</summary>
public sealed class GameManager : GameManagerBase
{
    private const string k_RewardScreen = "Screen_LevelCompletedReward";
    private const string k_ReviveScreen = "Screen_LevelFailedwithRevive";
    private const string k_FailedScreen = "Screen_LevelFailed";

    public override void LevelCompleted()
    {
        base.LevelCompleted();
        MenuManager.Instance.OpenMenuScreen(k_RewardScreen);
        SoundManager.Instance.PlayWinSfx();
    }

    /// <summary>A level won from the debug panel in the middle of a run ends that run first, so that nothing met afterwards counts.</summary>
    public override void SimulateLevelCompleted()
    {
        if (GameState == eGameState.Playing)
            GameStateMachine.Instance.EndRun();

        base.SimulateLevelCompleted();
    }

    public override void LevelFailed()
    {
        base.LevelFailed();
        MenuManager.Instance.OpenMenuScreen(k_ReviveScreen);
    }

    public override void LevelFailedNoContinue()
    {
        base.LevelFailedNoContinue();
        if (GameConfig.Instance.Menus.OpenLevelFailedScreenAfterReviveScreen || !MenuManager.Instance.IsScreenOpened(k_ReviveScreen))
            MenuManager.Instance.OpenMenuScreen(k_FailedScreen);
        else
            ResetGame();
    }

    protected override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        GameStateMachine.Instance.Construct();
        m_Storage.CurrentLevel = m_Storage.HighScoreLevel;
    }
}
