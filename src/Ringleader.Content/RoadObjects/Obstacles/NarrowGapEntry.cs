namespace Ringleader.Content;

/// <summary>Jaws across the road, with an opening whose width and place differ in every attempt.</summary>
[EntryKind("gap")]
internal sealed record NarrowGapEntry : RoadEntry
{
    internal override IEnumerable<string> Check(RoadPlan road) => CheckWidth(road, 2 * RoadPlan.MainHalfWidth);

    internal override void Build(RoadSite road) => road.Row(ePoolType.Gap, At, 0, Y);
}
