namespace Ringleader;

/// <summary>The gang walks the end tiles until a wall stops it or no tile is left. Either way the level is won.</summary>
public sealed class EndSequenceState(GameStateMachine i_StateMachine) : IGameState
{
    private const float k_CompletionDelay = 1;

    private readonly EndSequenceV4 m_EndSequence = EndSequenceV4.Instance;
    private readonly GameManager m_GameManager = GameManager.Instance;
    private readonly CameraManager m_CameraManager = CameraManager.Instance;
    private readonly EndSequenceWindVFXPlayer m_WindVFX = EndSequenceWindVFXPlayer.Instance;
    private readonly GangController m_GangController = GangController.Instance;

    /// <summary>Whether the gang has stopped, at a wall or at the end of its walk, and the level is only waiting to be won.</summary>
    public bool IsOver { get; private set; }

    public void Enter()
    {
        IsOver = false;
        m_CameraManager.ToEndSequenceCamera(false);
        m_GangController.MainGang.MoveTo(m_EndSequence.GetLastTileWorldPosition(), gang_OnArrived);
        m_GangController.MainGang.ArrangeFullMembers(false);
        EndSequenceWall.OnGangMemberEnter += wall_OnGangMemberEnter;
    }

    public void Exit() => EndSequenceWall.OnGangMemberEnter -= wall_OnGangMemberEnter;

    private void wall_OnGangMemberEnter(GangMember i_Member)
    {
        m_GangController.MainGang.Dead();
        completeLevelSoon();
    }

    private void gang_OnArrived()
    {
        m_GangController.MainGang.StandDown();
        completeLevelSoon();
    }

    private void completeLevelSoon()
    {
        IsOver = true;
        EndSequenceWall.OnGangMemberEnter -= wall_OnGangMemberEnter;
        Tweens.Kill(m_GameManager);
        Tweens.After(k_CompletionDelay, m_GameManager.LevelCompleted).WithId(m_GameManager);
    }

    internal void sendGameOver() => i_StateMachine.SendGameOver();

    internal void onBossReached()
    {
        m_WindVFX.Stop();
        m_EndSequence.KillBoss();
    }
}
