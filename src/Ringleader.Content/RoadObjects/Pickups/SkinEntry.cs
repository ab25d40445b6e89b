namespace Ringleader.Content;

/// <summary>A body skin that stands on the road to be found.</summary>
[EntryKind("skin")]
internal sealed record SkinEntry : RoadEntry
{
    public required string Id { get; init; }

    internal override eRoads Roads => RunnerRoads | eRoads.ShootingArea;

    internal override IEnumerable<string> Check(RoadPlan road) => PickupObjects.CheckSkin(Id);

    internal override void Build(RoadSite road) => road.Place("Skin", At, X, Y).Add(new PickupSpot { m_SkinId = Id });
}
