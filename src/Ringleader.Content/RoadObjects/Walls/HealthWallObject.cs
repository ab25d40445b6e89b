/*
 * Defines the low and the tall wall as templates that differ only in block mesh and custom health.
 * Build takes the height from the mesh, then makes the visible block, its health sign, a solid
 * box, hidden debris and the moving obstacle from it. Movement curves are set on both templates,
 * while HealthWallEntry chooses per row whether a wall moves.
 */
namespace Ringleader.Content;

/// <summary>A red block that says how many layers it costs.</summary>
internal static class HealthWallObject
{
    public const float Width = 2.2f;

    /// <summary>How far a sliding block goes to either side.</summary>
    public const float Slide = 2.8f;

    private const float Depth = 0.9f;

    // Below the runner's head, whose touch would cancel that of its body.
    private const float SolidHeight = 1.1f;

    private static readonly Color Crimson = Color.Hex(0xD92B4B);
    private static readonly Material Bright = new() { Emission = 0.18f };
    private static readonly Mesh LowBlock = Block(1.6f, Palette.Bad);
    private static readonly Mesh TallBlock = Block(2.8f, Crimson);
    /// <summary>
    /// Five materials over rows of four pieces shift the colours by one from row to row, so no
    /// column is of one colour.
    /// </summary>
    private static readonly Material[] Pieces = [new(Palette.Bad), new(Crimson), new(Palette.Bad), new(Palette.Yellow), new(Palette.Bad)];

    public static Template Low { get; } = new("Wall", wall => Build(wall, LowBlock, health: 0));
    public static Template Tall { get; } = new("Tall wall", wall => Build(wall, TallBlock, health: 15));

    private static void Build(SceneObject wall, Mesh block, int health)
    {
        // The block stands on the origin, so its upper bound is its height: 1.6 or 2.8.
        var height = block.Bounds.Max.Y;
        var intact = wall.AddMesh("Intact", block, Bright).Owner;
        // The text starts empty; the updater gets the wall's Health, which is added here, ahead of
        // the Shatter.
        intact.AddSign(
            "Health", "", 1.15f, new Vector3(0, height / 2 + 0.18f, -Depth / 2 - 0.04f), Width - 0.3f, Crimson.Darker(0.5f)).Owner
            .Add(new HealthTextUpdater { m_Health = wall.Add<Health>() });

        wall.Add(Props.StandingBox(Width, SolidHeight, Depth));
        var debris = wall.AddDebris(new Vector3(Width, height, Depth), (4, 3, 1), Pieces);
        wall.Add(new Shatter { m_Intact = intact, m_Shattered = debris }).SetRefs();
        // The downward reach is the height plus 0.1, or 1.7 for the low wall, which puts its top
        // just under the road. Both curves start and end at 0, so repeated rounds join without a
        // jump.
        wall.Add(new Obs_Health
        {
            m_CustomHealth = health,
            m_IgnorePlayerHeadCollider = true,
            MoveSpeed = 0.3f,
            MaxMoveDirection = new Vector3(Slide, -height - 0.1f, 0),
            MoveCurveX = new Curve((0, 0), (0.25f, 1), (0.75f, -1), (1, 0)) { Repeats = true },
            MoveCurveY = new Curve((0, 0), (0.3f, 0), (0.5f, 1), (0.8f, 1), (1, 0)) { Repeats = true },
        });
    }

    private static Mesh Block(float height, Color color) => new MeshBuilder()
        .Paint(color).Box(Width, height, Depth, 0.14f).At(0, height / 2, 0)
        .Paint(Color.White).Add(Props.HazardStripes(Width - 0.28f, 0.26f)).At(0, 0.27f, -Depth / 2 - 0.01f)
        .Build();
}
