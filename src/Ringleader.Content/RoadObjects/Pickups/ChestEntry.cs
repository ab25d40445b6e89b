/*
 * Checks and places a chest with at most one kind of reward. Reward is worked out from which
 * property is given, and Build passes it to ChestObject before filling in the details that belong
 * to it.
 */
namespace Ringleader.Content;

/// <summary>A chest for the gang to shoot open. It holds coins, a skin, a gate or nothing.</summary>
[EntryKind("chest")]
internal sealed record ChestEntry : RoadEntry
{
    public required int Health { get; init; }
    public int Coins { get; init; }
    public string? Skin { get; init; }
    public GateRule? Gate { get; init; }

    internal override eRoads Roads => eRoads.ShootingArea;

    /// <summary>
    /// The first match wins, gate before skin before coins; Check rejects a mixture, so the order
    /// decides nothing for an entry that passed.
    /// </summary>
    private eChestReward Reward =>
        Gate is not null ? eChestReward.Gates : Skin is not null ? eChestReward.Skin : Coins > 0 ? eChestReward.Money : eChestReward.None;

    internal override IEnumerable<string> Check(RoadPlan road)
    {
        if (Health < 1)
            return ["needs a health of 1 or more"];
        if (new[] { Coins != 0, Skin is not null, Gate is not null }.Count(given => given) > 1)
            return ["can hold only one of coins, skin and gate"];
        // A gate is wider than its chest may be, so the road must have room for GateObject.Width
        // here.
        if (Gate is not null)
            return Gate.Check(road).Concat(CheckWidth(road, GateObject.Width));

        return CheckWidth(road, ChestObject.Width).Concat(Skin is null ? [] : PickupObjects.CheckSkin(Skin));
    }

    internal override void Build(RoadSite road)
    {
        var chest = ChestObject.Build(road.Place("Chest", At, X, Y), Health, Reward);
        (chest.m_MoneyReward, chest.m_SkinID) = (Coins, Skin ?? "");
        // Copied field by field, because the chest takes the gate's settings and no gate is built
        // here.
        if (Gate is not null)
        {
            (chest.m_GatesOperation, chest.m_GatesValue, chest.m_GatesIncrement) = (Gate.Op, Gate.Value, Gate.Increment);
            chest.m_GatesShootable = Gate.Shootable;
        }
    }
}
