/*
 * Covers the run from the starting tap until another state takes over. Enter sets the runner and
 * the follow camera going and subscribes to three runner events. Reaching the gang enters
 * GangCreationState, and death goes to SendGameOver, which fails the level but leaves this state
 * active. Exit removes the same three handlers, because the state object is reused and they would
 * otherwise pile up and fire during later states.
 */
namespace Ringleader;

/// <summary>The run along the collecting road, until the runner dies or reaches the gang.</summary>
public sealed class PlayingState(GameStateMachine i_StateMachine) : IGameState
{
    private const int k_ControlsTutorialLevel = 1;

    private readonly GameManager m_GameManager = GameManager.Instance;
    private readonly StorageManager m_StorageManager = StorageManager.Instance;
    private readonly Char_Player m_Player = PlayerProvider.Instance.MainPlayer;
    private readonly CameraManager m_CameraManager = CameraManager.Instance;
    private readonly TutorialManager m_TutorialManager = TutorialManager.Instance;
    private readonly MenuManager m_MenuManager = MenuManager.Instance;

    public void Enter()
    {
        m_Player.Run();
        m_Player.EnableHeadPositionUpdater();
        m_CameraManager.ToFollowCamera(false);
        // This only aims the gang camera in advance; GangCreationState switches to it.
        m_CameraManager.SetupGangAreaCamera(m_Player.ModelMover.Model, GangController.Instance.MainGang.Members[0].Owner);
        m_MenuManager.CloseMenuScreen(WaitingToPlayState.k_Screen);
        m_GameManager.StartGame();
        if (m_StorageManager.CurrentLevel == k_ControlsTutorialLevel)
            m_TutorialManager.ShowControlsTutorial();

        m_Player.OnEndReached += player_OnEndReached;
        m_Player.OnDead += i_StateMachine.SendGameOver;
        m_Player.GangCreationAreaDetector.OnDetected += gangAreaDetector_OnDetected;
        DebugTimer.Instance.StartTimer();
    }

    public void Exit()
    {
        m_Player.OnEndReached -= player_OnEndReached;
        m_Player.OnDead -= i_StateMachine.SendGameOver;
        m_Player.GangCreationAreaDetector.OnDetected -= gangAreaDetector_OnDetected;
    }

    private void player_OnEndReached(RoadInfo i_Current, RoadInfo? i_Next)
    {
        // The end of any other road, or of a shooting road with another road after it, changes
        // nothing here.
        if (i_Current.Type == eRoads.ShootingArea && i_Next is null)
            i_StateMachine.Enter<EndSequenceState>();
    }

    private void gangAreaDetector_OnDetected(RoadInfo i_GangArea) => i_StateMachine.Enter<GangCreationState>();
}
