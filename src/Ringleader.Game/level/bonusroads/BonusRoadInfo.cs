namespace Ringleader;

/// <summary>A side road for runners with enough layers. Its object is a child of the road that it branches from.</summary>
public sealed class BonusRoadInfo : RoadInfo
{
    /// <summary>How far outside its own half width the bonus road keeps a runner on the parent road.</summary>
    internal const float k_EdgeMargin = 1.1f;

    private const float k_EdgeHalfLength = 2.5f;
    private const float k_RangeInset = 1;
    private const float k_NoCrossing = 1e-10f;

    internal int m_LayersToEnter;

    private Spline m_ParentSpline = null!;
    private RoadInfo? m_ParentRoadInfo;
    private SplineSample m_ParentSplineStartSample;
    private SplineSample m_ParentSplineEndSample;
    private GameConfig m_GameConfig = null!;
    private BonusRoadGates? m_BonusRoadGates;

    public BonusRoadInfo() => m_Type = eRoads.BonusRoad;

    public int LayersToEnter => m_LayersToEnter;

    public BonusRoadGates? Gates => m_BonusRoadGates;

    /// <summary>Whether the bonus road runs beside that percent of the parent road.</summary>
    public bool IsInRange(double i_Percent) =>
        i_Percent >= m_ParentSplineStartSample.Percent && i_Percent <= m_ParentSplineEndSample.Percent;

    public float GetParentHalfWidth() => m_ParentRoadInfo?.HalfWidth ?? m_GameConfig.Player.SideClamp;

    /// <summary>Keeps an offset on the parent road from passing through the bonus road's side.</summary>
    public float ClampLeftRightOffset(double i_ParentPercent, float i_LeftRightOffset)
    {
        var parentHalfWidth = GetParentHalfWidth();
        SplineSample parent = m_ParentSpline.Evaluate(i_ParentPercent);
        SplineSample bonus = Spline.Project(parent.Position);
        var isOnLeft = parent.SideOffsetOf(bonus.Position.ToVector2XZ()) < 0;
        Vector3 edge = bonus.Beside((m_HalfWidth + k_EdgeMargin) * (isOnLeft ? 1 : -1));
        Vector2 crossing = GeometryExtensions.FindSegmentSegmentIntersection(
            (edge - bonus.Forward * k_EdgeHalfLength).ToVector2XZ(), (edge + bonus.Forward * k_EdgeHalfLength).ToVector2XZ(),
            parent.Beside(-parentHalfWidth).ToVector2XZ(), parent.Beside(parentHalfWidth).ToVector2XZ());
        if (crossing.LengthSquared() < k_NoCrossing)
            return i_LeftRightOffset;

        var limit = parent.SideOffsetOf(crossing);
        return isOnLeft ? Maths.Clamp(i_LeftRightOffset, limit, parentHalfWidth) : Maths.Clamp(i_LeftRightOffset, -parentHalfWidth, limit);
    }

    protected override void OnCreated()
    {
        m_GameConfig = GameConfig.Instance;
        m_ParentSpline = Owner.Parent!.Get<Spline>();
        m_ParentRoadInfo = Owner.Parent.Find<RoadInfo>();
        m_BonusRoadGates = FindInChildren<BonusRoadGates>();
        m_ParentSplineStartSample = parentSampleNear(0, k_RangeInset);
        m_ParentSplineEndSample = parentSampleNear(1, -k_RangeInset);
    }

    private SplineSample parentSampleNear(double i_OwnPercent, float i_Further)
    {
        var percent = m_ParentSpline.Project(Spline.Evaluate(i_OwnPercent).Position).Percent;
        return m_ParentSpline.Evaluate(m_ParentSpline.Travel(percent, i_Further));
    }
}
