namespace Ringleader;

/// <summary>Lays the spline on its object along the top of a ramp.</summary>
public sealed class RampSplineUpdater : Component
{
    /// <summary>Heights above the road, evenly spread from the ramp's start to its end.</summary>
    internal float[] m_PointsHeights = [];

    public void UpdateSpline()
    {
        SplineMesh bender = Owner.Parent!.FindInChildren<SplineMesh>()!;
        Get<Spline>().PassThrough(m_PointsHeights.Select((height, i) =>
        {
            var percent = double.Lerp(bender.ClipFrom, bender.ClipTo, i / (m_PointsHeights.Length - 1.0));
            return bender.Spline!.Evaluate(percent).Beside(bender.OffsetKeys[0].Offset.X, height);
        }));
    }
}
