/*
 * Holds an object at a sample of a road plus a sideways and an upward offset. ApplyTransform
 * projects the object back onto the road if it has moved, then places it; the offset methods
 * change an offset and go through the same step. m_PlacedAt is what tells a moved object from one
 * left alone. The road is searched for from the parent upwards on first use and then cached.
 */
namespace Ringleader;

/// <summary>Keeps its object on the road above it in the tree, at a sideways offset and a height.</summary>
public sealed class SplineEditorPlacer : Component
{
    internal const float k_LaneOffset = 2;

    internal float m_LeftRightOffset;
    internal float m_HeightOffset;

    private SplineSample m_SplinePoint = new(Vector3.Zero, Quaternion.Identity, 0);
    private Spline? m_Spline;

    /// <summary>Where the object was left by <see cref="ApplyTransform"/>.</summary>
    private Vector3? m_PlacedAt;

    public SplineSample SplinePoint => m_SplinePoint;

    private Spline? spline => m_Spline ??= Owner.Parent?.FindInParents<Spline>();

    public void ApplyTransform()
    {
        if (spline is null)
            return;

        // The offsets are taken off first, so that the point on the road is projected and not the
        // displaced object. A null m_PlacedAt equals no position, so the first call projects.
        if (Owner.LocalPosition != m_PlacedAt)
            m_SplinePoint = spline.Project(Owner.Position - m_SplinePoint.Right * m_LeftRightOffset - Vector3.Up * m_HeightOffset);

        PlaceAt(m_SplinePoint, m_LeftRightOffset, m_HeightOffset);
    }

    public void PlaceAt(SplineSample i_Sample, float i_LeftRightOffset, float i_HeightOffset)
    {
        (m_SplinePoint, m_LeftRightOffset, m_HeightOffset) = (i_Sample, i_LeftRightOffset, i_HeightOffset);
        Owner.Place(i_Sample.Beside(i_LeftRightOffset, i_HeightOffset), i_Sample.Rotation);
        // Kept in local space, so moving a parent along with the object does not count as a move.
        m_PlacedAt = Owner.LocalPosition;
    }

    public void SetPosition(Vector3 i_Point)
    {
        Owner.Position = i_Point;
        // Without a road the old sample stays.
        m_SplinePoint = spline?.Project(i_Point) ?? m_SplinePoint;
    }

    /// <summary>
    /// Clearing m_PlacedAt makes the next ApplyTransform project onto the new road. A null road is
    /// searched for again.
    /// </summary>
    public void SetSpline(Spline? i_Spline) => (m_Spline, m_PlacedAt) = (i_Spline, null);

    public void ResetSpline() => SetSpline(null);

    public void RightOffsetLeft() => setOffsets(-k_LaneOffset, m_HeightOffset);

    public void RightOffsetRight() => setOffsets(k_LaneOffset, m_HeightOffset);

    public void RightOffsetReset() => setOffsets(0, m_HeightOffset);

    public void RightOffsetInv() => setOffsets(-m_LeftRightOffset, m_HeightOffset);

    public void HeightOffsetReset() => setOffsets(m_LeftRightOffset, 0);

    protected override void OnEnabled()
    {
        // Measuring an object that has not moved would let it creep along a slope from one attempt to the next.
        if (spline is null || Owner.LocalPosition == m_PlacedAt)
            return;

        m_SplinePoint = spline.Project(Owner.Position);
        Vector3 offset = m_SplinePoint.ToLocal(Owner.Position);
        (m_LeftRightOffset, m_HeightOffset) = (offset.X, offset.Y);
    }

    private void setOffsets(float i_LeftRight, float i_Height)
    {
        (m_LeftRightOffset, m_HeightOffset) = (i_LeftRight, i_Height);
        ApplyTransform();
    }
}
