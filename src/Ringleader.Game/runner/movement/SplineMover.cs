/*
 * Moves the root by distance along a spline: OnFrame picks a speed, move turns it into a new
 * percent on the road, and place writes the position, the eased heading and the sample from which
 * the next step starts. When the road runs out, endRoad carries the leftover distance to the next
 * road or switches the component off. Changing the road does not move the root, so whoever calls
 * SetNewRoad has to place it again before the next move. A bump drives place from a routine, and
 * move stands aside until it is done.
 */
namespace Ringleader;

/// <summary>Carries a character's root along the level's roads, from one to the next.</summary>
public sealed class SplineMover : Component
{
    private const float k_NextSampleThreshold = 0.001f;
    private const float k_SpeedSmoothing = 15;
    private const float k_PlacingTurnRate = 10;
    private const float k_FollowingTurnRate = 2;
    private const float k_MaxSpeedFactor = 4;

    /// <summary>The yawing part of the model. The character slows down while that faces away from the road.</summary>
    internal SceneObject? m_Rotation;

    internal bool m_IsGang;

    private PlayerVariablesEditor m_PlayerConfig = null!;
    private CharacterMover m_Mover = null!;
    private InputManager m_InputManager = null!;
    private LevelManager m_LevelManager = null!;
    private StorageManager m_StorageManager = null!;
    private float m_SpeedMultiplier = 1;
    private float m_FeverSpeedMultiplier = 1;
    /// <summary>
    /// Keyed by frame number. A road change or a snap empties it, because the root or the spline
    /// may differ from what was projected earlier in the same frame.
    /// </summary>
    private (int Frame, SplineSample Sample)? m_SplineSampleCache;
    private Routine? m_BumpCor;
    private float m_CurrentSpeedSmoothed;

    /// <summary>Where the root was last placed.</summary>
    private SplineSample? m_CurrentSplineSample;
    private RoadInfo? m_CurrentLevelRoad;
    private float m_CurrentSpeed;

    /// <summary>A road has ended: that road, and the next one if there is one.</summary>
    public event Action<RoadInfo, RoadInfo?>? OnEndReached;

    public event Action<Spline>? OnNewSpline;

    public event Action<RoadInfo>? OnNewRoad;

    /// <summary>Unset only before the first level.</summary>
    public RoadInfo? CurrentLevelRoad => m_CurrentLevelRoad;

    public Spline CurrentSpline => CurrentLevelRoad!.Spline;

    public float CurrentSpeed => m_CurrentSpeed;

    /// <summary>The root's projection on the current road, worked out once a frame.</summary>
    public SplineSample CurrentSplineSample
    {
        get
        {
            // An empty cache gives a null frame here, which differs from every number, so it is
            // filled too.
            if (m_SplineSampleCache?.Frame != Time.Frame)
                m_SplineSampleCache = (Time.Frame, CurrentSpline.Project(Owner.Position));

            return m_SplineSampleCache.Value.Sample;
        }
    }

    public double CurrentSplinePercent => CurrentSplineSample.Percent;

    /// <summary>
    /// Fever does not count on a bonus road: with multipliers 1.2 and 1.5 the result is 1.8
    /// elsewhere and 1.2 there.
    /// </summary>
    private float Multiplier => m_SpeedMultiplier * (CurrentLevelRoad?.Type == eRoads.BonusRoad ? 1 : m_FeverSpeedMultiplier);

    public float GetForwardSpeed() =>
        (m_IsGang ? m_PlayerConfig.GandWalkingSpeed : m_PlayerConfig.ForwardSpeed).Get(m_StorageManager.CurrentLevel);

    public void Setup(Spline i_CurrentLevelRoad)
    {
        // A bump still running would go on placing the root by percents of the old road.
        StopBump();
        setRoad(i_CurrentLevelRoad.Get<RoadInfo>());
        SplineSample start = CurrentSpline.AtDistance(2 / CurrentSpline.Length);

        // Placing only eases the heading, and nothing turns a waiting runner any further.
        Owner.Rotation = start.Rotation;
        place(start);
        m_SpeedMultiplier = 1;
        m_CurrentSpeed = m_Mover.IsJumping ? m_PlayerConfig.JumpingSpeed : 0;
        OnNewRoad?.Invoke(CurrentLevelRoad!);
    }

    /// <summary>The root is not moved.</summary>
    public void SetNewRoad(RoadInfo i_Road)
    {
        setRoad(i_Road);
        OnNewSpline?.Invoke(i_Road.Spline);
        OnNewRoad?.Invoke(i_Road);
    }

    public void SetNewSpline(Spline i_Spline) => SetNewRoad(i_Spline.Get<RoadInfo>());

    public void SnapFollowerToClosestSplinePoint()
    {
        m_SplineSampleCache = null;
        place(CurrentSplineSample);
    }

    public void SnapFollowerToClosestSplinePoint(double i_CustomPercent) => place(CurrentSpline.Evaluate(i_CustomPercent));

    public void SetSpeedMultiplier(float i_Multiplier) => m_SpeedMultiplier = i_Multiplier;

    public void SetFeverSpeedMultiplier(float i_Multiplier) => m_FeverSpeedMultiplier = i_Multiplier;

    /// <summary>Knocks the root back along the road. It does not move forward meanwhile.</summary>
    public void Bump(float i_BumpDistance, float i_Time)
    {
        if (m_CurrentSplineSample is not { } from)
            return;

        StopBump();
        m_BumpCor = StartRoutine(bump(from.Percent, CurrentSpline.Travel(from.Percent, -i_BumpDistance), i_Time));
    }

    public void StopBump() => m_BumpCor?.Stop();

    protected override void OnCreated()
    {
        m_PlayerConfig = GameConfig.Instance.Player;
        m_Mover = Get<CharacterMover>();
        m_InputManager = InputManager.Instance;
        m_LevelManager = LevelManager.Instance;
        m_StorageManager = StorageManager.Instance;
    }

    /// <summary>
    /// Switching on starts at the full level speed, but the root moves by m_CurrentSpeedSmoothed,
    /// which still has to catch up.
    /// </summary>
    protected override void OnEnabled() => m_CurrentSpeed = GetForwardSpeed();

    protected override void OnFrame()
    {
        if (CurrentLevelRoad is null)
            return;

        // A jump bypasses both the easing and the multipliers.
        m_CurrentSpeed = m_Mover.IsJumping ? m_PlayerConfig.JumpingSpeed : getNextSpeed();
        move();
        Owner.Rotation = Maths.Lerp(Owner.Rotation, CurrentSplineSample.Rotation, k_FollowingTurnRate * Time.Delta);
    }

    /// <summary>
    /// The easing starts from the multiplied speed, so a multiplier compounds: 1.05 settles at 1.4 times the level's speed. Shorter
    /// frames ease less and would compound without end, so slow motion is held to what normal time gives.
    /// </summary>
    private float getNextSpeed()
    {
        var levelSpeed = GetForwardSpeed();
        // Full speed up to a yaw of 60 degrees, where the dot product is 0.5, then falling to zero
        // at 90.
        var facing = m_Rotation is null ? 1 : Maths.Clamp01(2 * Vector3.Dot(m_Rotation.Forward, Owner.Forward));
        var target = m_PlayerConfig.StopOnInputUp && !m_InputManager.IsInputDown ? 0 : facing * levelSpeed;

        var normalEase = Maths.Clamp01(Time.FrameLength * m_PlayerConfig.Acceleration);
        var feedback = Multiplier * (1 - normalEase);
        // This solves speed = Multiplier * (speed * (1 - ease) + ease * levelSpeed). With 1.05 and
        // an ease of 1/6, feedback is 0.875 and the result is 0.175 / 0.125 = 1.4 times the level
        // speed. From a feedback of 1 on there is no such balance, and only k_MaxSpeedFactor
        // bounds the speed.
        var settled = feedback < 1 ? Multiplier * normalEase * levelSpeed / (1 - feedback) : float.PositiveInfinity;
        // A speed already above the settled one may come down as it would in a normal frame,
        // instead of being cut at once.
        var limit = MathF.Max(settled, Multiplier * Maths.Lerp(CurrentSpeed, target, normalEase));

        var speed = Multiplier * Maths.Lerp(CurrentSpeed, target, Time.Delta * m_PlayerConfig.Acceleration);
        return MathF.Min(speed, MathF.Min(limit, k_MaxSpeedFactor * levelSpeed));
    }

    private void move()
    {
        if (m_CurrentSplineSample is not { } from || m_BumpCor is { IsDone: false })
            return;

        m_CurrentSpeedSmoothed = Maths.Lerp(m_CurrentSpeedSmoothed, CurrentSpeed, Time.Delta * k_SpeedSmoothing);
        var distance = Time.Delta * m_CurrentSpeedSmoothed;
        var percent = CurrentSpline.Travel(from.Percent, distance, out var moved);
        // A shortfall means the spline ended. With 0.3 to go and 0.1 of road left, 0.2 is handed
        // on.
        if (distance - moved < k_NextSampleThreshold)
            place(CurrentSpline.Evaluate(percent));
        else
            endRoad(distance - moved);
    }

    private void endRoad(float i_MoveLeftover)
    {
        RoadInfo current = CurrentLevelRoad!;
        RoadInfo? next = m_LevelManager.CurrentLevel.GetNextRoad(current);
        if (next is { IsMovable: true })
        {
            SetNewRoad(next);
            place(CurrentSpline.AtDistance(i_MoveLeftover));
        }
        else
        {
            Enabled = false;
        }

        // Raised last, so listeners find the root already on the next road, or this component
        // disabled.
        OnEndReached?.Invoke(current, next);
    }

    private void setRoad(RoadInfo i_Road) => (m_CurrentLevelRoad, m_SplineSampleCache) = (i_Road, null);

    private void place(SplineSample i_Sample)
    {
        // The position is exact at once and only the heading is eased, so a large turn takes
        // several calls.
        Owner.Place(i_Sample.Position, Maths.Lerp(Owner.Rotation, i_Sample.Rotation, k_PlacingTurnRate * Time.Delta));
        m_CurrentSplineSample = i_Sample;
    }

    private IEnumerator<Wait> bump(double i_From, double i_To, float i_Time)
    {
        foreach (var progress in new FrameSteps(i_Time))
        {
            place(CurrentSpline.Evaluate(double.Lerp(i_From, i_To, Ease.OutSine.Evaluate(progress))));
            yield return Wait.Frame;
        }
    }
}
