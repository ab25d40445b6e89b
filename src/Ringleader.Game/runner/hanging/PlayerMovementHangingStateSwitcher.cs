/*
 * Switches the runner between the road's movers, m_ModelMover and m_FollowerMover, and the
 * zip-line's m_HangingMover. StartHanging goes through ride, StopHanging through a jump whose
 * callback is land, and ride and land each turn their own movers on. m_IsHanging and
 * m_IsJumpingOff record which phase is under way; Suspend leaves them as they are, so Resume can
 * tell where to go on.
 */
namespace Ringleader;

/// <summary>Hands the runner from the road to a zip-line, and back at the line's end.</summary>
public sealed class PlayerMovementHangingStateSwitcher : Component
{
    private const string k_HangEndColliderTag = Tags.HangEndCollider;
    private const float k_JumpOffTime = 0.55f;

    private CameraManager m_CameraManager = null!;
    private GameStateMachine m_GameStateMachine = null!;
    private CharacterCollisionsDetector m_CollisionsDetector = null!;
    private PlayerModelMoverAndRotator m_ModelMover = null!;
    private PlayerHangingMover m_HangingMover = null!;
    private PlayerAnimations m_Animations = null!;
    private SplineMover m_FollowerMover = null!;
    private bool m_IsHanging;
    private bool m_IsJumpingOff;

    public void StartHanging(HangSplineInfo? i_HangSpline)
    {
        if (m_IsHanging || i_HangSpline is null)
            return;

        m_IsHanging = true;
        m_CameraManager.ToFollowHangingCamera(false);
        // The line must be set before ride, since enabling the mover starts the routine that reads
        // it. SetSpline also puts the ride back to its beginning.
        m_HangingMover.SetSpline(i_HangSpline);
        ride();
    }

    public void StopHanging()
    {
        if (!m_IsHanging)
            return;

        (m_IsHanging, m_IsJumpingOff) = (false, true);
        m_CameraManager.ToFollowCamera(false);
        m_HangingMover.Enabled = m_FollowerMover.Enabled = false;
        if (m_HangingMover.HangSplineInfo.ToRoad is { } road)
            m_FollowerMover.SetNewRoad(road);

        m_ModelMover.JumpToClosestSplinePoint(k_JumpOffTime, land);
    }

    /// <summary>Keeps a dead runner from riding on, or from landing and running off.</summary>
    public void Suspend()
    {
        m_HangingMover.Enabled = false;
        m_ModelMover.StopJump();
    }

    /// <summary>Takes up whatever <see cref="Suspend"/> broke off.</summary>
    public void Resume()
    {
        // The mover kept its percent, so the ride goes on where it broke off. A broken jump is not
        // repeated: the runner is put on the road at once.
        if (m_IsHanging)
            ride();
        else if (m_IsJumpingOff)
            land();
    }

    protected override void OnCreated()
    {
        m_CameraManager = CameraManager.Instance;
        m_GameStateMachine = GameStateMachine.Instance;
        m_CollisionsDetector = Get<CharacterCollisionsDetector>();
        m_ModelMover = Get<PlayerModelMoverAndRotator>();
        m_HangingMover = Get<PlayerHangingMover>();
        m_Animations = Get<PlayerAnimations>();
        m_FollowerMover = Get<SplineMover>();
    }

    protected override void OnEnabled()
    {
        m_CollisionsDetector.OnDetected += collisionsDetector_OnDetected;
        m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;
    }

    protected override void OnDisabled()
    {
        m_CollisionsDetector.OnDetected -= collisionsDetector_OnDetected;
        m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;
    }

    private void ride()
    {
        m_ModelMover.Enabled = m_FollowerMover.Enabled = false;
        m_HangingMover.Enabled = true;
        m_Animations.PlayHang();
    }

    private void land()
    {
        m_IsJumpingOff = false;
        m_Animations.PlayRun(0);
        m_FollowerMover.SnapFollowerToClosestSplinePoint();
        m_ModelMover.Enabled = m_FollowerMover.Enabled = true;
    }

    private void collisionsDetector_OnDetected(SceneObject i_Other)
    {
        // While the ride is suspended the mover is off, so touching the end does not start a jump.
        if (i_Other.HasTag(k_HangEndColliderTag) && m_HangingMover.Enabled)
            StopHanging();
    }

    /// <summary>
    /// Entering whichever state clears both, after which StopHanging and Resume do nothing until
    /// the next ride.
    /// </summary>
    private void gameStateMachine_OnEnter(IExitableGameState i_State) => m_IsHanging = m_IsJumpingOff = false;
}
