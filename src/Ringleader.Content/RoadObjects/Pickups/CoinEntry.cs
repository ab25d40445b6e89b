/*
 * Places a spot that carries only the coin's worth, while Check turns down a worth of zero or
 * less.
 */
namespace Ringleader.Content;

[EntryKind("coin")]
internal sealed record CoinEntry : RoadEntry
{
    public int Coins { get; init; } = 5;

    internal override eRoads Roads => RunnerRoads | eRoads.ShootingArea;

    internal override IEnumerable<string> Check(RoadPlan road) => Coins > 0 ? [] : ["must be worth at least one coin"];

    internal override void Build(RoadSite road) => road.Place("Coin", At, X, Y).Add(new PickupSpot { m_Coins = Coins });
}
