namespace Ringleader.Content;

/// <summary>Drill walls side by side across the whole road.</summary>
[EntryKind("drill")]
internal sealed record DrillEntry : RoadEntry
{
    private const int MostLanes = 4;

    // A runner exactly between two lanes would otherwise drill, and pay for, both.
    private const float LaneShift = 0.002f;

    /// <summary>The health of each equal lane's wall from left to right; 0 leaves a lane open.</summary>
    public required IReadOnlyList<int> Lanes { get; init; }

    /// <summary>A wall is pushed along while it is drilled.</summary>
    internal override float Extent => 8;

    internal override IEnumerable<string> Check(RoadPlan road) => Lanes.Count > MostLanes || Lanes.Any(h => h < 0) || !Lanes.Any(h => h > 0)
        ? [$"needs up to {MostLanes} lanes, none with a negative health and at least one with a wall"]
        : CheckWidth(road, 2 * road.HalfWidth);

    internal override void Build(RoadSite road)
    {
        var roadWidth = 2 * road.Plan.HalfWidth;
        var laneWidth = roadWidth / Lanes.Count;
        var group = road.Place("Drill walls", At, 0, Y);
        foreach (var (lane, health) in Lanes.Index().Where(lane => lane.Item > 0))
        {
            var x = (lane + 0.5f) * laneWidth - roadWidth / 2 + LaneShift;
            DrillWallObject.Build(group.AddChild("Drill wall", Vector3.Right * x), laneWidth, health);
        }

        group.Tag = Tags.DrillWallGroup;
        group.Add(Props.StandingBox(roadWidth + 2, 6, 1, trigger: true));
        group.Add(new DrillWallsGroup
        {
            m_HitPS = group.AddChild("Chips")
                .Add(Sparks.Chips(5, 7, 0.26f).From(EmitterShape.Cone(70, 0.5f) with { Axis = new(0, 1, -1) })),
            m_DestroyPS = group.AddChild("Burst").Add(Sparks.Chips(24, 9, 0.35f)),
        });
        group.Add<DrillWallsGroupColliderUpdater>();
    }
}
