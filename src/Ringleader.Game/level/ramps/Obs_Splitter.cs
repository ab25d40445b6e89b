/*
 * Describes a wall by the stretch of road it covers and the strip it takes up across it, for code
 * that must keep the runner on one side. A splitter is set up either by Construct or, with
 * m_AutoInitialize, from its own placement. The end points are projected onto the road on first
 * use and then cached, so the wall should be in position before the first query.
 */
namespace Ringleader;

/// <summary>A low, straight wall along a road that the runner cannot cross. Its scale is its size.</summary>
public sealed class Obs_Splitter : Component
{
    private const float k_WidthMargin = 0.2f;

    internal bool m_AutoInitialize;
    internal float m_Length;
    internal Spline? m_ParentRoad;

    private float m_LeftRightOffset;
    private (SplineSample Start, SplineSample End)? m_EndPointsCache;

    private (SplineSample Start, SplineSample End) endPoints => m_EndPointsCache ??= (endPoint(-1), endPoint(1));

    public void Construct(float i_Length, float i_LeftRightOffset, Spline i_Road)
    {
        m_ParentRoad = i_Road;
        m_LeftRightOffset = i_LeftRightOffset;

        // The runner looks for splitters among the children of its road.
        Owner.SetParent(i_Road.Owner);
        SetLength(i_Length);
    }

    public void SetLength(float i_Length)
    {
        m_Length = i_Length;
        Owner.LocalScale = Owner.LocalScale with { Z = i_Length };
        // Both ends depend on the length, so the cached ones no longer hold. Moving the wall alone
        // does not clear them.
        m_EndPointsCache = null;
    }

    public bool IsInRange(double i_Percent) => i_Percent >= endPoints.Start.Percent && i_Percent <= endPoints.End.Percent;

    /// <summary>
    /// Compares from above, ignoring height, against the line between the two ends shifted sideways
    /// to the wall.
    /// </summary>
    public bool IsPointLeft(Vector3 i_Point) => VectorExtensions.IsPointLeft(
        endPoints.Start.Beside(m_LeftRightOffset).ToVector2XZ(),
        endPoints.End.Beside(m_LeftRightOffset).ToVector2XZ(),
        i_Point.ToVector2XZ());

    /// <summary>
    /// The margin is shared between both sides: offset 1 and scale 0.8 give a width of 1, so 0.5 to
    /// 1.5.
    /// </summary>
    public LaneBounds GetLeftRightBounds() => LaneBounds.Around(m_LeftRightOffset, Owner.LocalScale.X + k_WidthMargin);

    public bool IsInBounds(float i_Offset) => GetLeftRightBounds().Contains(i_Offset);

    public float GetClosestBound(float i_Offset) => GetLeftRightBounds().Closest(i_Offset);

    protected override void OnCreated()
    {
        if (!m_AutoInitialize)
            return;

        // For a wall placed by hand, the local X counts as the offset from the road's centre, so
        // it should be a child of the road.
        m_LeftRightOffset = Owner.LocalPosition.X;
        SetLength(m_Length);
    }

    /// <summary>
    /// Half the length from the centre each way: a wall of 10 reaches 5 back for -1 and 5 ahead for
    /// 1.
    /// </summary>
    private SplineSample endPoint(int i_Direction) =>
        (m_ParentRoad ??= FindInParents<Spline>()!).Project(Owner.Position + Owner.Forward * (i_Direction * Owner.LocalScale.Z / 2));
}
