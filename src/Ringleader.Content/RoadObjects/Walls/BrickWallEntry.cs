/*
 * Builds a wall out of separate bricks, each a WallShard from the start, so there is no whole
 * version to swap for a broken one. The base class supplies the trigger box before this Build
 * runs.
 */
namespace Ringleader.Content;

[EntryKind("brick")]
internal sealed record BrickWallEntry : ThinWallEntry
{
    /// <summary>
    /// With both counts odd, a whole brick sits at the wall's centre, right behind the price.
    /// </summary>
    private const int Courses = 5;
    private const int BricksAcross = 3;
    private const float Depth = 0.45f;

    private static readonly Material[] Clays = [new(Color.Hex(0xF0604D)), new(Color.Hex(0xFF7F5C)), new(Color.Hex(0xDE4E45))];

    public int Damage { get; init; } = 3;

    protected override void Build(SceneObject wall)
    {
        foreach (var (index, brick) in Bricks().Index())
        {
            // Integer division makes the colours irregular: the first seven bricks take 0, 1, 0,
            // 2, 0, 2, 1.
            var piece = wall.AddPiece(brick, Clays[index * 5 / 3 % Clays.Length]);
            piece.Add(new WallShard { m_OverrideMass = piece.UnevenMass(1.1f) });
        }

        // The price rides on a brick in the middle, and so flies off with it.
        var price = AddPrice(wall, Damage, new Vector3(0, Height / 2, -Depth / 2 - 0.04f));
        // Must come before AddCrash, whose Chips child would be as near to the price as the middle
        // brick.
        price.SetParent(wall.Children.Where(child => child != price).MinBy(brick => Vector3.Distance(brick.Position, price.Position)));
        wall.Add<PlayerHeadDetector>();
        AddCrash(wall, Clays[1].Color, Tags.Player);
        wall.Add(new BrickWall { m_PlayerDamage = Damage });
    }

    /// <summary>Every other course is shifted by half a brick, and ends in halves.</summary>
    private static IEnumerable<Bounds> Bricks()
    {
        const float length = Width / BricksAcross, rise = Height / Courses;
        for (var course = 0; course < Courses; course++)
        {
            for (var brick = 0; brick < BricksAcross + course % 2; brick++)
            {
                // In odd courses brick 0 would start at -1.73; clamping to -1.3 leaves the half
                // that ends at -0.87.
                var left = (brick - course % 2 / 2f) * length - Width / 2;
                yield return new Bounds(
                    new Vector3(MathF.Max(left, -Width / 2), course * rise, -Depth / 2),
                    new Vector3(MathF.Min(left + length, Width / 2), (course + 1) * rise, Depth / 2));
            }
        }
    }
}
