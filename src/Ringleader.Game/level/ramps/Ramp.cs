/*
 * Answers where a ramp lies along and across its road, and projects points onto its top. The
 * spline mesh holds the placement that the range and bounds queries read, while the fields are
 * only input that UpdateRamp copies into it. After changing a field other than m_Width, call
 * UpdateRamp, or the queries keep giving the old place.
 */
namespace Ringleader;

/// <summary>A raised strip along its parent road. The runner rides its top, and cannot climb it from the side.</summary>
public sealed class Ramp : Component
{
    internal float m_Width;
    internal float m_LeftRightOffset;
    internal float m_DistanceFrom;
    internal float m_Length = 10;

    private Spline? m_TopSpline;
    private SplineMesh? m_ObjectBender;
    private RampSplineUpdater? m_RampSplineUpdater;

    /// <summary>
    /// Going through prepare on first use ensures a spline and at least one offset key, which the
    /// reads of OffsetKeys[0] rely on.
    /// </summary>
    private SplineMesh objectBender => m_ObjectBender ??= prepare(FindInChildren<SplineMesh>()!);

    public bool IsInRange(double i_Percent) => i_Percent >= objectBender.ClipFrom && i_Percent <= objectBender.ClipTo;

    public bool IsOnRamp(float i_Offset) => GetLeftRightBounds().Contains(i_Offset);

    /// <summary>
    /// An offset of 2 and a width of 3 give 0.5 to 3.5.
    /// </summary>
    public LaneBounds GetLeftRightBounds() => LaneBounds.Around(objectBender.OffsetKeys[0].Offset.X, m_Width);

    public float GetClosestBound(float i_Offset) => GetLeftRightBounds().Closest(i_Offset);

    public SplineSample RampTopSplineProjection(Vector3 i_Point) => (m_TopSpline ??= FindInChildren<Spline>()!).Project(i_Point);

    /// <summary>Lays the mesh and the top spline where the fields say.</summary>
    public void UpdateRamp()
    {
        SplineMesh bender = objectBender;
        // A length of 0 keeps the clip range already on the mesh. Otherwise distances become
        // shares of the road: from 20 with length 10 on a road of 100 gives 0.2 to 0.3.
        if (m_Length != 0)
        {
            bender.ClipFrom = m_DistanceFrom / bender.Spline!.Length;
            bender.ClipTo = (m_DistanceFrom + m_Length) / bender.Spline.Length;
        }

        OffsetKey key = bender.OffsetKeys[0];
        // Only X is replaced, so a height set in the key survives.
        bender.OffsetKeys[0] = key with { Offset = key.Offset with { X = m_LeftRightOffset } };
        bender.Rebuild();
        (m_RampSplineUpdater ??= FindInChildren<RampSplineUpdater>()!).UpdateSpline();
    }

    private SplineMesh prepare(SplineMesh i_Bender)
    {
        i_Bender.Spline ??= Owner.Parent!.Get<Spline>();
        if (i_Bender.OffsetKeys.Count == 0)
            i_Bender.OffsetKeys.Add(new OffsetKey(Vector2.Zero));

        return i_Bender;
    }
}
