/*
 * Turns the runner's layers into paid gang members and decides whether the attempt goes on. Enter
 * halts the runner and starts fillAllMembers, which waits for fillMember on one member after
 * another in list order. One fully paid member is enough to enter ShootingState; with none, the
 * level fails. The routine runs on LevelManager, and Exit stops it, so leaving the state also ends
 * the transfer.
 */
namespace Ringleader;

/// <summary>The runner stands before the gang and hands its layers over, one member at a time.</summary>
public sealed class GangCreationState(GameStateMachine i_StateMachine) : IGameState
{
    private const float k_PauseBeforeMember = 0.3f;
    private const float k_PauseBeforeShooting = 0.2f;

    private readonly Char_Player m_Player = PlayerProvider.Instance.MainPlayer;
    private readonly CameraManager m_CameraManager = CameraManager.Instance;
    private readonly LevelManager m_LevelManager = LevelManager.Instance;
    private readonly GangController m_GangController = GangController.Instance;
    private readonly HapticManager m_HapticManager = Managers.Instance.HapticManager;
    private readonly SoundManager m_SoundManager = SoundManager.Instance;
    private readonly GameConfig m_GameConfig = GameConfig.Instance;
    private readonly GameManager m_GameManager = GameManager.Instance;
    private Routine? m_FillGangMemberCor;

    public void Enter()
    {
        lookAt(m_GangController.MainGang.Members[0]);
        m_CameraManager.ToGangAreaCamera(false);
        m_Player.Idle();
        m_Player.Mover.ResetModelPosRot(m_GameConfig.EndSequenceConfig.PlayerMoveToCenterSpeed, out _);
        // Two routines at once would both take layers from the runner.
        m_FillGangMemberCor?.Stop();
        m_FillGangMemberCor = m_LevelManager.StartRoutine(fillAllMembers());
    }

    /// <summary>
    /// Also reached from inside the routine, whose last step enters the shooting state; nothing may
    /// be added after that step.
    /// </summary>
    public void Exit() => m_FillGangMemberCor?.Stop();

    private void lookAt(GangMember i_Member) => m_CameraManager.SetupGangAreaCamera(m_Player.ModelMover.Model, i_Member.Owner);

    private IEnumerator<Wait> fillAllMembers()
    {
        var members = m_GangController.MainGang.Members;
        for (var i = 0; i < members.Count; i++)
        {
            yield return Wait.For(fillMember(members[i]));
            // Layers left over mean that this member is paid, so the next one gets its turn.
            if (m_Player.Health.TotalHealth > 0)
                continue;

            // Getting past the first member proves that it was paid. Take prices of 5 and 20 and
            // members that start at zero: 12 layers pay the first and leave the second at 7, and
            // shooting begins, while 4 layers pay nobody and the level fails.
            if (i > 0 || isPaidFor(members[0]))
                break;

            m_GameManager.GameOver(true);
            m_SoundManager.PlayFailSfx();
            yield break;
        }

        yield return Wait.Seconds(k_PauseBeforeShooting);
        i_StateMachine.Enter<ShootingState>();
    }

    private IEnumerator<Wait> fillMember(GangMember i_Member)
    {
        lookAt(i_Member);
        yield return Wait.Seconds(k_PauseBeforeMember);

        // The dearer the member, the faster its layers come, so that every member takes about as long.
        var delay = MathExtensions.Remap(i_Member.UnlockPrice, 5, 100, 0.05f, 0.001f);
        var bar = m_LevelManager.CurrentLevel.GetFirstRoad(eRoads.GangArea).FindInChildren<GangProgressBar>()!;
        while (m_Player.Health.TotalHealth > 0 && !isPaidFor(i_Member))
        {
            // The pickers hold the layers and the health totals count them, so both sides change
            // both by one in each pass. Leaving one out would make the layers and the totals
            // disagree.
            i_Member.LayersPicker.Pick(m_Player.LayersPicker.TakeLastLayer(), false);
            i_Member.Health.AddHealth(1);
            // Reaching zero here is no defeat: PlayingState has stopped listening for the death,
            // and SendGameOver ignores calls during this state.
            m_Player.Health.TakeDamage(1);
            bar.AddLayers(1, false);
            yield return Wait.Seconds(delay);
        }

        // The loop also ends when the runner has nothing left, and a member still short of its
        // price gets no celebration.
        if (isPaidFor(i_Member))
            celebrate(i_Member);
    }

    private static bool isPaidFor(GangMember i_Member) => i_Member.Health.TotalHealth >= i_Member.UnlockPrice;

    private void celebrate(GangMember i_Member)
    {
        i_Member.PlayScalePopupAnim();
        PoolManager.Instance.Dequeue(ePoolType.FireworksVFX, i_Member.Owner.Position + Vector3.Up).Get<ParticleEmitter>().Play();
        m_HapticManager.Haptic(HapticType.Success);
        m_SoundManager.PlayGangMemberUnlock();
    }
}
