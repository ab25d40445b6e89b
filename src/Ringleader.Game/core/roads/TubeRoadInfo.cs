namespace Ringleader;

/// <summary>Describes a tube with a cross-section of its own. The tubes of the game share the configured one instead.</summary>
public sealed class TubeRoadInfo : Component, IRoadInfo
{
    internal eRoads m_Type = eRoads.Tube;
    internal Curve m_Curve = new();

    private Spline? m_Spline;
    private Spline? m_Contour;

    public eRoads Type => m_Type;
    public Spline Spline => m_Spline ??= Get<Spline>();
    public Spline? TubeContour => m_Contour ??= FindInChildren<Spline>();
}
