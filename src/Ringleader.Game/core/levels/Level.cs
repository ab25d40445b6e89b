/*
 * Prepares a level for play and answers questions about its roads and zip-lines. Setup activates
 * the level, spawns what stands on it and puts the end sequence at the end of the last road. The
 * road queries share one cached list, and those for the first, next and previous road walk it
 * through findRoad, filtered by a mask of road types. Distances to a road or rail are measured to
 * the nearest point of its spline.
 */
namespace VelmoraSDKSlim;

/// <summary>One level: its roads in the order they are run, what stands on them, and up to two zip-lines.</summary>
public sealed class Level : LevelBase
{
    internal HangSplineInfo? m_HangSpline1;
    internal HangSplineInfo? m_HangSpline2;
    internal readonly List<SpawnGroup> m_HangSpline1SpawnGroups = [];
    internal readonly List<SpawnGroup> m_HangSpline2SpawnGroups = [];

    /// <summary>
    /// Filled at the first query and not renewed, so the roads must be in place by then.
    /// </summary>
    private List<RoadInfo>? m_RoadsCache;

    private List<RoadInfo> roads => m_RoadsCache ??= FindAllInChildren<RoadInfo>();

    public void Setup()
    {
        Owner.SetActive(true);
        foreach (SpawnGroup group in m_HangSpline1SpawnGroups.Concat(m_HangSpline2SpawnGroups))
            group.Spawn();

        foreach (SplineSpawnGroup group in FindAllInChildren<SplineSpawnGroup>())
            group.SpawnTemp();

        // Needs at least one road, as GetLastRoad throws on an empty list.
        EndSequenceV4.Instance.BuildAndMove(GetLastRoad().Spline.Evaluate(1));
        m_HangSpline1?.ResetLegsMount();
        m_HangSpline2?.ResetLegsMount();
    }

    public RoadInfo GetFirstRoad(eRoads i_Mask) =>
        findRoad(0, 1, i_Mask) ?? throw new InvalidOperationException($"{Owner.Name} has no {i_Mask} road.");

    public RoadInfo GetLastRoad() => roads[^1];

    /// <summary>
    /// Compares the type itself instead of using a mask, and gives null when no road matches.
    /// </summary>
    public RoadInfo? GetLastShootingRoad() => roads.FindLast(road => road.Type == eRoads.ShootingArea);

    /// <summary>
    /// Checks membership first, since the search by mask would answer a foreign road with this
    /// level's first one.
    /// </summary>
    public RoadInfo? GetNextRoad(RoadInfo i_Road) => roads.Contains(i_Road) ? GetNextRoad(i_Road, RoadInfo.k_AnyRoad) : null;

    /// <summary>For a road of another level the search starts at the first road.</summary>
    public RoadInfo? GetNextRoad(RoadInfo i_Road, eRoads i_Mask) => findRoad(roads.IndexOf(i_Road) + 1, 1, i_Mask);

    /// <summary>
    /// Gives null for the first road, and also for a road of another level: its index of -1 makes
    /// the search start at -2.
    /// </summary>
    public RoadInfo? GetPreviousRoad(RoadInfo i_Road, eRoads i_Mask = RoadInfo.k_AnyRoad) =>
        findRoad(roads.IndexOf(i_Road) - 1, -1, i_Mask);

    public RoadInfo? GetClosestRoad(Vector3 i_Point, eRoads i_Mask = RoadInfo.k_AnyRoad)
    {
        RoadInfo? closest = null;
        var closestDistance = float.MaxValue;
        foreach (RoadInfo road in roads)
        {
            // A road outside the mask gets the largest distance, which is never below
            // closestDistance, so it cannot be chosen. If no road fits, the result is null.
            var distance = road.IsWithin(i_Mask) ? squaredDistance(road.Spline, i_Point) : float.MaxValue;
            if (distance < closestDistance)
                (closest, closestDistance) = (road, distance);
        }

        return closest;
    }

    public HangSplineInfo? GetClosestHangingSpline(Vector3 i_Point)
    {
        // With one rail the distance does not matter, and with none the result is null.
        if (m_HangSpline1 is null || m_HangSpline2 is null)
            return m_HangSpline1 ?? m_HangSpline2;

        // At equal distances the second rail is taken.
        var isFirstCloser = squaredDistance(m_HangSpline1.Spline, i_Point) < squaredDistance(m_HangSpline2.Spline, i_Point);
        return isFirstCloser ? m_HangSpline1 : m_HangSpline2;
    }

    /// <summary>Ties each rail's rows to that rail and works out their points.</summary>
    public void FixSpawnGroups()
    {
        fixSpawnGroups(m_HangSpline1, m_HangSpline1SpawnGroups);
        fixSpawnGroups(m_HangSpline2, m_HangSpline2SpawnGroups);
    }

    /// <summary>A designer's estimate: every ring and beatable enemy, less the cheapest way through each group of drill walls.</summary>
    public int DebugCalculateMaxLayersCount() =>
        FindAllInChildren<SplineSpawnGroup>().Sum(group => group.DebugLayersCount)
        - FindAllInChildren<DrillWallsGroup>().Sum(group => group.GetMinWallHealth());

    /// <summary>
    /// Without a rail its groups are left as they are.
    /// </summary>
    private static void fixSpawnGroups(HangSplineInfo? i_Rail, List<SpawnGroup> i_Groups)
    {
        if (i_Rail is null)
            return;

        foreach (SpawnGroup group in i_Groups)
        {
            // The rail is set before GenerateSpawnData, so that the points are worked out along
            // it.
            group.m_Road = i_Rail.Spline;
            group.FreezePosition = true;
            group.GenerateSpawnData();
        }
    }

    /// <summary>
    /// Squared distances rank in the same order as plain ones and need no square root.
    /// </summary>
    private static float squaredDistance(Spline i_Spline, Vector3 i_Point) =>
        Vector3.DistanceSquared(i_Point, i_Spline.Project(i_Point).Position);

    /// <summary>
    /// Walks forwards with a step of 1 and backwards with -1. A start outside the list ends the
    /// loop at once, so callers may pass an index one past either end.
    /// </summary>
    private RoadInfo? findRoad(int i_From, int i_Step, eRoads i_Mask)
    {
        for (var i = i_From; i >= 0 && i < roads.Count; i += i_Step)
        {
            if (roads[i].IsWithin(i_Mask))
                return roads[i];
        }

        return null;
    }
}
