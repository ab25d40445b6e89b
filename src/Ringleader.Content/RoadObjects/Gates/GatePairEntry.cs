/*
 * Places two gates side by side and links them as neighbours. Both must be built before the link
 * is set, since each one refers to the other.
 */
namespace Ringleader.Content;

/// <summary>Two gates that fill the road side by side; taking one closes the other.</summary>
[EntryKind("gates")]
internal sealed record GatePairEntry : RoadEntry
{
    public required GateRule Left { get; init; }
    public required GateRule Right { get; init; }

    internal override eRoads Roads => RunnerRoads | eRoads.ShootingArea;

    internal override IEnumerable<string> Check(RoadPlan road) =>
        [.. Left.Check(road), .. Right.Check(road), .. CheckWidth(road, 2 * road.HalfWidth)];

    internal override void Build(RoadSite road)
    {
        // Each gate is half the road wide: with a half width of 4 they are centred on -2 and 2.
        var width = road.Plan.HalfWidth;
        var left = Left.Build(road.Place("Left gate", At, -width / 2, Y), width);
        var right = Right.Build(road.Place("Right gate", At, width / 2, Y), width);
        (left._NeighbourGates, right._NeighbourGates) = (right, left);
    }
}
