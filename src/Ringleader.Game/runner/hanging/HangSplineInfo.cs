namespace Ringleader;

/// <summary>A zip-line. Its legs mount rides along it, and the runner hangs upside down from the mount's first child.</summary>
public sealed class HangSplineInfo : Component
{
    internal RoadInfo? m_ToRoad;
    internal SceneObject m_LegsMount = null!;

    private Spline? m_Spline;
    private SceneObject? m_LegsMountLegsPosition;

    public Spline Spline => m_Spline ??= Get<Spline>();

    /// <summary>The road to land on. Without one the runner comes down on the road that it left.</summary>
    public RoadInfo? ToRoad => m_ToRoad;

    public float LegsMountLength => Vector3.Distance(m_LegsMount.Position, (m_LegsMountLegsPosition ??= m_LegsMount.FirstChild!).Position);

    public void LegsMountFollowTransform(SceneObject i_Target) =>
        m_LegsMount.Place(i_Target.Position - i_Target.Up * LegsMountLength, Quaternion.About(i_Target.Forward, 180) * i_Target.Rotation);

    public void ResetLegsMount()
    {
        SplineSample start = Spline.Evaluate(0);
        m_LegsMount.Place(start.Position, start.Rotation);
    }
}
