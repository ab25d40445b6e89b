namespace Ringleader.Content;

/// <summary>A side route that is a road, with entries of its own. Their distances count from its start.</summary>
internal abstract record SideRoadEntry : SideRouteEntry
{
    /// <summary>The road that a runner flies over on its jump back.</summary>
    protected const float JumpBack = 18;

    /// <summary>The end of a side road, which is kept for the way back.</summary>
    private const float WayBack = 4;

    public IReadOnlyList<RoadEntry> Entries { get; init; } = [];

    internal override IEnumerable<string> Check(RoadPlan road)
    {
        if (base.Check(road).ToList() is { Count: > 0 } problems)
            return problems;

        return LevelCheck.EntryProblems(Plan(road), WayBack);
    }

    protected abstract RoadPlan Plan(RoadPlan parent);

    /// <summary>A road of its own in the level's order, which ends in a strip that throws the runner back.</summary>
    protected RoadSite AddRoadWithJumpBack(RoadSite parent, float steerableHalfWidth)
    {
        var road = new RoadSite(parent.Level, parent.Owner.Parent!, Plan(parent.Plan), new RoadInfo { m_HalfWidth = steerableHalfWidth });
        LaunchStrip.Build(road, road.Plan.Length - WayBack / 2, JumpPadType.HighJump);
        road.BuildEntries();
        return road;
    }
}
