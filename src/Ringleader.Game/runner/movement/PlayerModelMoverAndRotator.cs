/*
 * Turns drag input into a sideways target and a yaw, and lets the model follow both over the next
 * frames. The drag handler changes m_TargetPosX and m_YRot; OnFrame then turns m_Rotation and
 * calls move, and OnAfterFrame straightens the yaw and, without input, lets the target fall back
 * to the model. SetRefs has to find the model before Setup or Reset uses it, and OnFrame does
 * nothing until Setup has run. JumpToClosestSplinePoint is a separate path, a routine that poses
 * root, model and rotation itself.
 */
namespace Ringleader;

/// <summary>Steers the runner's model across the road by the player's drag, and turns it the way it is going.</summary>
public partial class PlayerModelMoverAndRotator : Component
{
    private const float k_MaxYaw = 90;
    private const float k_ClampTolerance = 0.01f;

    /// <summary>The yaw starts to straighten when the model is this near to its target.</summary>
    private const float k_StraightenDistance = 3;

    private SceneObject m_Rotation = null!;
    private InputManager m_InputManager = null!;
    private PlayerVariablesEditor m_PlayerConfig = null!;
    private LevelsVariablesEditor m_LevelsConfig = null!;
    private SplineMover m_FollowerMover = null!;
    private PlayerRampsDetector m_RampsDetector = null!;
    private PlayerBonusRoadsDetector m_BonusRoadsDetector = null!;
    private bool m_IsSetup;
    private float m_TargetPosX;
    private float m_YRot;
    private float m_SideSpeed;
    /// <summary>
    /// Sign of the drag direction in force, 1 or -1. A drag against it counts as a reversal.
    /// </summary>
    private float m_Direction;
    private Routine? m_JumpToClosestSplinePointCor;
    private SceneObject m_Model = null!;

    public SceneObject Model => m_Model;

    public Vector3 ModelPosition => Model.Position;

    /// <summary>The sideways offset that the model is heading for.</summary>
    internal float TargetPosX => m_TargetPosX;

    /// <summary>
    /// The target is taken from where the model stands, so call Reset first if the run is to begin
    /// on the centre line.
    /// </summary>
    public void Setup()
    {
        StopRoutines();
        (m_YRot, m_SideSpeed, m_Direction, m_TargetPosX) = (0, 0, 1, Model.LocalPosition.X);
        m_Rotation.LocalRotation = Quaternion.Identity;
        m_IsSetup = true;
    }

    public void Reset()
    {
        m_TargetPosX = 0;
        m_Rotation.LocalRotation = Quaternion.Identity;
        Model.LocalPosition = m_CachedModelLocalPosition = Vector3.Zero;
    }

    /// <summary>Measures the model's offset afresh, from a point on another road.</summary>
    public void TeleportModel(SplineSample i_Sample)
    {
        // Read while the model is still in its old place. The local position set below fits the
        // world again only once the root stands on i_Sample, so the caller places the root
        // afterwards.
        m_TargetPosX = i_Sample.SideOffsetOf(ModelPosition.ToVector2XZ());
        Model.LocalPosition = Vector3.Right * m_TargetPosX;
    }

    /// <summary>The jump down from a rail. It runs while this component is disabled.</summary>
    public void JumpToClosestSplinePoint(float i_Time, Action? i_Callback)
    {
        StopJump();
        m_JumpToClosestSplinePointCor = StartRoutine(jumpToClosestSplinePoint(i_Time, i_Callback));
    }

    public void StopJump() => m_JumpToClosestSplinePointCor?.Stop();

    /// <summary>
    /// With a SideClamp of 3 this holds from -2.99 outward.
    /// </summary>
    public bool IsRoadLeftClamp() => m_TargetPosX <= -m_PlayerConfig.SideClamp + k_ClampTolerance;

    public bool IsRoadRightClamp() => m_TargetPosX >= m_PlayerConfig.SideClamp - k_ClampTolerance;

    internal void SetRefs() => (m_Model, m_Rotation) = (Owner.FindDeepChild("Model")!, Owner.FindDeepChild("Rotation")!);

    protected virtual float getLeftClamp() => -m_PlayerConfig.SideClamp;

    protected virtual float getRightClamp() => m_PlayerConfig.SideClamp;

    protected override void OnCreated()
    {
        m_InputManager = InputManager.Instance;
        m_PlayerConfig = GameConfig.Instance.Player;
        m_LevelsConfig = GameConfig.Instance.Levels;
        m_FollowerMover = Get<SplineMover>();
        m_RampsDetector = Get<PlayerRampsDetector>();
        m_BonusRoadsDetector = Get<PlayerBonusRoadsDetector>();
    }

    protected override void OnEnabled()
    {
        // These events are static, so a handler left on would keep this component reachable and
        // its target changing after it is disabled.
        InputManager.OnDragDelta += inputManager_OnDragDelta;
        InputManager.OnInputUp += inputManager_OnInputUp;
    }

    protected override void OnDisabled()
    {
        InputManager.OnDragDelta -= inputManager_OnDragDelta;
        InputManager.OnInputUp -= inputManager_OnInputUp;
    }

    protected override void OnFrame()
    {
        if (!m_IsSetup)
            return;

        if (m_InputManager.IsInputDown || !m_PlayerConfig.StopOnInputUp)
        {
            var yawed = Quaternion.Euler(m_Rotation.LocalEuler with { Y = m_YRot });
            m_Rotation.LocalRotation = Maths.Lerp(m_Rotation.LocalRotation, yawed, Time.Delta * m_PlayerConfig.LookRotSpeed);
        }

        move();
    }

    protected override void OnAfterFrame()
    {
        var x = Model.LocalPosition.X;
        // Full strength within 2 of the target, none from 3 on; at a distance of 2.5 the yaw
        // straightens at half the rate.
        var nearness = Maths.Clamp01(k_StraightenDistance - MathF.Abs(x - m_TargetPosX));
        m_YRot = Maths.Lerp(m_YRot, 0, nearness * Time.Delta * m_PlayerConfig.RotSpeed);
        // Without input the target drifts to the model, so the remaining sideways move dies out.
        if (!m_InputManager.IsInputDown)
            m_TargetPosX = Maths.Lerp(m_TargetPosX, x, Time.Delta * m_PlayerConfig.SideHealing);
    }

    private void inputManager_OnDragDelta(Vector2 i_Delta)
    {
        m_TargetPosX = Maths.Clamp(m_TargetPosX + i_Delta.X, getLeftClamp(), getRightClamp());
        m_YRot = Maths.Clamp(m_YRot + i_Delta.X * m_PlayerConfig.LookSpeed, -k_MaxYaw, k_MaxYaw);

        // A change of mind stops the model where it is.
        if (i_Delta.X * m_Direction < 0)
            (m_Direction, m_SideSpeed, m_TargetPosX) = (-m_Direction, 0, Model.LocalPosition.X);
    }

    /// <summary>
    /// The next move eases the sideways speed up again from zero.
    /// </summary>
    private void inputManager_OnInputUp() => m_SideSpeed = 0;

    private IEnumerator<Wait> jumpToClosestSplinePoint(float i_Time, Action? i_Callback)
    {
        // Road, starting pose and landing pose are read once, so the arc stays fixed even if the
        // road changes during the jump.
        Spline road = m_FollowerMover.CurrentSpline;
        var from = ModelPose.Of(Owner, Model, m_Rotation);
        var to = ModelPose.Upright(road.Evaluate(road.Travel(road.Project(Owner.Position).Percent, m_PlayerConfig.HangJumpOffDistance)));
        foreach (var progress in new FrameSteps(i_Time))
        {
            from.Toward(to, progress, i_RootArc: m_PlayerConfig.HangJumpOffHeight).ApplyTo(Owner, Model, m_Rotation);
            yield return Wait.Frame;
        }

        i_Callback?.Invoke();
    }
}
