/*
 * Checks and places a single gate from a level file. The values are gathered into a GateRule,
 * which does the testing and building, so a single gate keeps the same rules as each gate of a
 * pair.
 */
namespace Ringleader.Content;

/// <summary>One gate, half as wide as its road.</summary>
[EntryKind("gate")]
internal sealed record GateEntry : RoadEntry
{
    public required GatesOps Op { get; init; }
    public float Value { get; init; } = 1;
    public bool Shootable { get; init; }
    public float Increment { get; init; } = 1;

    internal override eRoads Roads => RunnerRoads | eRoads.ShootingArea;

    private GateRule Rule => new(Op, Value, Shootable, Increment);

    internal override IEnumerable<string> Check(RoadPlan road) => Rule.Check(road).Concat(CheckWidth(road, road.HalfWidth));

    internal override void Build(RoadSite road) => Rule.Build(road.Place("Gate", At, X, Y), road.Plan.HalfWidth);
}
