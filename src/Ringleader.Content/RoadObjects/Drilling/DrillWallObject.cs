/*
 * Builds one lane's wall on an object that DrillEntry has placed: an intact block, an inactive set
 * of shards filling the same space, a sign, a trigger and the components that are handed these
 * parts. Block and shards both reach from z = 0 to Depth, so scaling along z keeps the face in
 * place.
 */
namespace Ringleader.Content;

/// <summary>A candy block with its health on its face. Its origin is at the foot of that face, and it wears thin towards it.</summary>
internal static class DrillWallObject
{
    private const float Height = 2.9f;
    private const float Depth = 0.9f;
    private const float ShardSide = 0.9f;

    private static readonly Material Candy = new() { Emission = 0.4f };
    /// <summary>
    /// Walls of equal width share one mesh. The key is the exact float, which equal lanes of one
    /// road have in common.
    /// </summary>
    private static readonly Dictionary<float, Mesh> BlocksByWidth = [];

    public static void Build(SceneObject wall, float width, int health)
    {
        var intact = wall.AddMesh("Intact", Block(width), Candy);
        var fractured = wall.AddChild("Fractured", active: false);
        // A wall 8 wide gets 9 columns and one 2 wide gets 2, the fewest allowed, in 4 rows.
        var grid = (Math.Max(2, Maths.RoundToInt(width / ShardSide)), 4, 1);
        foreach (var cell in Rubble.Cells(new Vector3(width, Height, Depth), grid))
        {
            fractured.AddPiece(Bounds.Around(cell.Center + Vector3.Forward * (Depth / 2), cell.Size), Candy)
                .Add(new WallShard { m_ExplosionForce = 12 });
        }

        // Sits slightly in front of the face, so that the block does not hide it.
        wall.AddSign("Health", $"{health}", 1.25f, new Vector3(0, Height * 0.68f, -0.04f), width - 0.4f);
        wall.Tag = Tags.DrillWall;
        wall.Add(Props.StandingBox(width, Height, Depth, trigger: true));
        wall.Add<Health>();
        wall.Add<PlayerHeadDetector>();
        wall.Add(new DrillWall
        {
            m_MaxHealth = health,
            m_MeshRenderer = intact,
            m_Fractured = fractured,
            m_HealthReduceInterval = 0.1f,
            m_HealthReduceIntervalAt50 = 0.035f,
        });
        wall.Add<DrillWallMover>();
        wall.Add(new DrillWallScaler { m_AvatarRenderer = intact, m_AvatarTransform = fractured });
        wall.Add(new DrillWallShatter
        {
            m_Intact = intact.Owner,
            m_Fractured = fractured,
            m_SortPoint = wall.AddChild("Sort point", Vector3.Up * (Height * 0.6f)),
        });
    }

    private static Mesh Block(float width)
    {
        if (!BlocksByWidth.TryGetValue(width, out var block))
            BlocksByWidth[width] = block = new MeshBuilder().Box(width, Height, Depth, 0.16f).At(0, Height / 2, Depth / 2).Build();
        return block;
    }
}
