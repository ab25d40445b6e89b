namespace Ringleader;

/// <summary>Makes the spline on its object a road that the runner and the gang can follow.</summary>
public class RoadInfo : Component, IRoadInfo
{
    public const eRoads k_AnyRoad = (eRoads)~0;

    internal eRoads m_Type;
    internal float m_HalfWidth;

    private Spline? m_Spline;

    public eRoads Type => m_Type;

    /// <summary>How far a character may steer from the centre line; 0 sets no limit.</summary>
    public float HalfWidth => m_HalfWidth;

    public Spline Spline => m_Spline ??= Get<Spline>();

    /// <summary>Whether a follower may carry on onto this road when the one before it ends.</summary>
    public bool IsMovable => true;

    public bool IsWithin(eRoads i_Mask) => (m_Type & ~i_Mask) == 0;
}
