namespace Ringleader.Content;

/// <summary>What sets one gang member apart: its gun, its price in layers, and how that gun fires before any gate.</summary>
internal sealed record Recruit(eGunType Gun, int Price, float ShotsPerSecond = 2, int Damage = 1, float Range = 14)
{
    /// <summary>From left to right. A hundred layers recruit them all.</summary>
    public static IReadOnlyList<Recruit> Row { get; } =
    [
        new(eGunType.Slingshot, 10),
        new(eGunType.Pistol, 15, ShotsPerSecond: 2.2f),
        new(eGunType.Rifle, 20, ShotsPerSecond: 2.4f, Range: 17),
        new(eGunType.Shotgun, 25, ShotsPerSecond: 1.6f, Damage: 2),
        new(eGunType.Minigun, 30, ShotsPerSecond: 4),
    ];

    /// <summary>Who comes out of a gate that adds a member.</summary>
    public static Recruit Extra => Row[1];

    public GunDesign Design => GunDesign.Of(Gun);
}
