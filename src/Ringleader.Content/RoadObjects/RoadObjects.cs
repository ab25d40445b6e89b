namespace Ringleader.Content;

/// <summary>The road objects that the configuration names or the pools hold.</summary>
internal static class RoadObjects
{
    /// <summary>Each kind with its template. None is made before a level asks for it.</summary>
    public static IEnumerable<(ePoolType Type, Template Template, int Count)> Pooled =>
    [
        (ePoolType.Enemy, EnemyObject.Template, 0),
        (ePoolType.Wall, HealthWallObject.Low, 0),
        (ePoolType.WallVertical, HealthWallObject.Tall, 0),
        (ePoolType.Gap, NarrowGapObject.Template, 0),
        (ePoolType.Crane, CraneObject.Template, 0),
        (ePoolType.JumpPadSmall, JumpPadObject.Small, 0),
        (ePoolType.JumpPadBig, JumpPadObject.Big, 0),
        (ePoolType.JumpPadTransparent, JumpPadObject.Transparent, 0),
        (ePoolType.JumpPadBonus, JumpPadObject.Bonus, 0),
    ];

    public static void Register(Assets assets)
    {
        assets.Add("Gate_Frame", GateObject.FrameMaterial);
        assets.Add(GateObject.Single, PickupObjects.Coin, PickupObjects.Skin);
    }
}
