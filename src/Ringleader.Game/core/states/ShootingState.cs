/*
 * Sends the gang running and firing along the shooting road and enters EndSequenceState when that
 * road ends with none after it. The handler is added on each entry and removed in Exit, so
 * attempts do not stack handlers on the gang.
 */
namespace Ringleader;

/// <summary>The recruited members run along the shooting road and fire.</summary>
public sealed class ShootingState(GameStateMachine i_StateMachine) : IGameState
{
    private readonly CameraManager m_CameraManager = CameraManager.Instance;
    private readonly GangController m_GangController = GangController.Instance;

    public void Enter()
    {
        var gang = m_GangController.MainGang;
        gang.UnparentNonFullMembers();
        gang.SnapMembersTransformToFullMembers();
        gang.Run();
        gang.ArrangeFullMembers(false);
        // The camera gets its target before the switch, so it opens on this gang.
        m_CameraManager.SetupGangFollowCamera(gang.CameraTargetPlacer.Owner);
        m_CameraManager.ToGangFollowCamera(false);
        gang.StartShooting();
        gang.OnEndReached += gang_OnEndReached;
    }

    public void Exit() => m_GangController.MainGang.OnEndReached -= gang_OnEndReached;

    private void gang_OnEndReached(RoadInfo i_Current, RoadInfo? i_Next)
    {
        if (i_Current.Type == eRoads.ShootingArea && i_Next is null)
            i_StateMachine.Enter<EndSequenceState>();
    }
}
