/*
 * Eases the model sideways towards a target offset that drags shift. OnFrame moves the model at a
 * rate that builds up, and OnAfterFrame draws the target back to the model once the input is
 * released. The spline mover supplies the road whose shape and width limit the target. A separate
 * routine carries the owner in an arc onto the spline. Gang enables this component for a run,
 * which calls Setup and starts the row from where it stands.
 */
namespace Ringleader;

/// <summary>Steers the running members sideways as one row, following the drag.</summary>
public class GangMembersMover : Component
{
    private const float k_ClampTolerance = 0.01f;

    internal SceneObject m_Model = null!;

    private InputManager m_InputManager = null!;
    private PlayerVariablesEditor m_PlayerConfig = null!;
    private LevelsVariablesEditor m_LevelsConfig = null!;
    private SplineMover m_FollowerMover = null!;
    private GangMembersArranger m_MembersArranger = null!;
    private float m_TargetPosX;
    private float m_SideSpeed;
    private float m_Direction;
    private Routine? m_JumpToClosestSplinePointCor;

    public SceneObject Model => m_Model;

    public Vector3 ModelPosition => m_Model.Position;

    /// <summary>The sideways offset that the row is heading for.</summary>
    internal float TargetPosX => m_TargetPosX;

    public void Setup()
    {
        // Ends a jump still in progress, whose callback is then not called.
        StopRoutines();
        m_Direction = 1;
        stopWhereItIs();
    }

    public void Reset()
    {
        m_TargetPosX = 0;
        m_Model.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Tests the target, not the model. With a side clamp of 5, a target of -4.995 already counts.
    /// </summary>
    public bool IsRoadLeftClamp() => m_TargetPosX <= -m_PlayerConfig.SideClamp + k_ClampTolerance;

    public bool IsRoadRightClamp() => m_TargetPosX >= m_PlayerConfig.SideClamp - k_ClampTolerance;

    public void JumpToClosestSplinePoint(float i_Time, Action? i_Callback)
    {
        // A new jump replaces a running one, whose callback is dropped.
        m_JumpToClosestSplinePointCor?.Stop();
        m_JumpToClosestSplinePointCor = StartRoutine(jumpToClosestSplinePoint(i_Time, i_Callback));
    }

    public void TeleportModel(SplineSample i_Sample)
    {
        // Target and model get the same offset, so that the next frame has nothing to ease. The
        // model's local height and depth become zero.
        m_TargetPosX = i_Sample.SideOffsetOf(m_Model.Position.ToVector2XZ());
        m_Model.LocalPosition = Vector3.Right * m_TargetPosX;
    }

    /// <summary>
    /// Half the row is taken off the limit to keep the outer members inside: a clamp of 5 and a row
    /// of 4 let the target go from -3 to 3.
    /// </summary>
    protected virtual float getLeftClamp() => m_MembersArranger.GetFullMembersLength() * 0.5f - m_PlayerConfig.SideClamp;

    protected virtual float getRightClamp() => m_PlayerConfig.SideClamp - m_MembersArranger.GetFullMembersLength() * 0.5f;

    protected override void OnCreated()
    {
        m_InputManager = InputManager.Instance;
        m_PlayerConfig = GameConfig.Instance.Player;
        m_LevelsConfig = GameConfig.Instance.Levels;
        m_FollowerMover = FindInParents<SplineMover>()!;
        m_MembersArranger = Get<GangMembersArranger>();
    }

    protected override void OnEnabled()
    {
        Setup();
        InputManager.OnDragDelta += OnDragDelta;
        InputManager.OnInputUp += OnInputUp;
    }

    protected override void OnDisabled()
    {
        InputManager.OnDragDelta -= OnDragDelta;
        InputManager.OnInputUp -= OnInputUp;
    }

    protected override void OnFrame() => HandleMovement();

    protected override void OnAfterFrame()
    {
        // Without this, the row would keep heading for the old target after the release.
        if (!m_InputManager.IsInputDown)
            m_TargetPosX = Maths.Lerp(m_TargetPosX, m_Model.LocalPosition.X, Time.Delta * m_PlayerConfig.SideHealing);
    }

    private void OnDragDelta(Vector2 i_Delta)
    {
        m_TargetPosX = Maths.Clamp(m_TargetPosX + i_Delta.X, getLeftClamp(), getRightClamp());
        // The product is negative when the drag opposes the current direction. The speed then
        // drops to zero and the target returns to the model, which discards the shift just made;
        // later drags count from there.
        if (i_Delta.X * m_Direction < 0)
        {
            m_Direction = -m_Direction;
            stopWhereItIs();
        }
    }

    private void OnInputUp() => m_SideSpeed = 0;

    private void stopWhereItIs()
    {
        m_SideSpeed = 0;
        m_TargetPosX = m_Model.LocalPosition.X;
    }

    private void HandleMovement()
    {
        // The speed is used as the easing rate below, so after a stop the row sets off gently.
        m_SideSpeed = Maths.Lerp(m_SideSpeed, m_PlayerConfig.SideSpeed, Time.Delta * m_PlayerConfig.SideAcceleration);
        var target = m_Model.LocalPosition with { X = m_TargetPosX };
        var road = m_FollowerMover.CurrentLevelRoad;
        if (road?.Type == eRoads.Tube)
            target = m_LevelsConfig.BendToTube(target);
        // Applied after the tube bend, so that it limits the bent offset. No road, or a half width
        // of zero, means no limit here.
        if (road?.HalfWidth > 0)
            target.X = Maths.Clamp(target.X, -road.HalfWidth, road.HalfWidth);

        m_Model.LocalPosition = Maths.Lerp(m_Model.LocalPosition, target, Time.Delta * m_SideSpeed);
        // Keeps what the road allowed: a target of 4 on a half width of 3 becomes 3, and the next
        // drag counts from 3.
        m_TargetPosX = target.X;
    }

    private IEnumerator<Wait> jumpToClosestSplinePoint(float i_Time, Action? i_Callback)
    {
        var spline = m_FollowerMover.CurrentSpline;
        // The landing lies HangJumpOffDistance further along than the nearest spline point. It is
        // worked out once, like the starting poses, so each step blends between fixed ends.
        var landing = spline.Evaluate(spline.Travel(spline.Project(Owner.Position).Percent, m_PlayerConfig.HangJumpOffDistance));
        var (position, rotation) = (Owner.Position, Owner.Rotation);
        var (modelPosition, modelRotation) = (m_Model.LocalPosition, m_Model.LocalRotation);
        foreach (var share in new FrameSteps(i_Time))
        {
            Owner.Position = MathParabola.Parabola(position, landing.Position, m_PlayerConfig.HangJumpOffHeight, share);
            Owner.Rotation = Maths.Lerp(rotation, landing.Rotation, share);
            m_Model.LocalPosition = Maths.Lerp(modelPosition, Vector3.Zero, share);
            m_Model.LocalRotation = Maths.Lerp(modelRotation, Quaternion.Identity, share);
            yield return Wait.Frame;
        }

        i_Callback?.Invoke();
    }
}
