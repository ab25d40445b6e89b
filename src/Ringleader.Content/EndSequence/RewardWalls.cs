namespace Ringleader.Content;

/// <summary>
/// The three walls on an end tile. Each carries a coin, gathers the rings that hit it round its number, and sags and cracks. The number
/// stands high on the face, so that most of it shows over the walls in front, and the coin is set into the face below it, within the
/// wall's outline, so that it never hides the number of a wall farther on.
/// </summary>
internal static class RewardWalls
{
    private const float Spacing = 2.62f;
    private const int Courses = 3;

    private static readonly Vector3 Size = new(2.4f, 2.1f, 0.8f);
    private static readonly Vector3 Face = new(0, Size.Y / 2, -Size.Z / 2 - 0.06f);
    private static readonly Vector3 NumberPlace = new(0, 1.35f, Face.Z - 0.15f);
    private static readonly Vector3 CoinPlace = new(0, 0.47f, Face.Z - 0.12f);
    private static readonly Material Gold = new() { Emission = 0.55f };

    public static Template Group { get; } = new("Reward Walls", root =>
    {
        for (var lane = -1; lane <= 1; lane++)
            BuildWall(root.AddChild("Wall", Vector3.Right * (Spacing * lane)));

        root.Add<EndSequenceWallGroup>();
    });

    /// <summary>From the softest walls to the hardest.</summary>
    public static IEnumerable<(string Name, Material Material)> Materials =>
    [
        ("WallSand", Material.Matte(Color.Hex(0xFFF1CC))),
        ("WallClay", Material.Matte(Color.Hex(0xFFB98A))),
        ("WallIce", Material.Matte(Color.Hex(0xB5EEFF))),
        ("WallSlate", Material.Matte(Color.Hex(0x8892DB))),
        ("WallGold", Material.Matte(Color.Hex(0xFFD84D))),
    ];

    private static Mesh Bricks => field ??= LayBricks();

    private static Mesh Cracks => field ??= new MeshBuilder().Paint(Palette.Ink)
        .Face([new(-0.5f, 1.05f), new(-0.38f, 1.05f), new(-0.6f, 0.7f), new(-0.42f, 0.5f), new(-0.75f, 0.15f), new(-0.55f, 0.5f),
            new(-0.72f, 0.7f)])
        .Around(3, Vector3.UnitZ).Scaled(1, 0.9f, 1).At(0, Face.Y, -Size.Z / 2 - 0.01f).Build();

    private static Mesh Coin => field ??= new MeshBuilder()
        .Paint(Palette.Coin).Cylinder(0.24f, 0.09f, sides: 14).AlongZ()
        .Paint(Palette.Orange).Cylinder(0.17f, 0.11f, sides: 12).AlongZ()
        .Paint(Palette.Coin).Box(0.065f, 0.21f, 0.13f).AsDetail().Build();

    /// <summary>It rocks in the plane of the face, and so never leans out of the wall.</summary>
    private static MotionGraph CoinMotions => field ??= new(new MotionState("Rock", new MotionClip(2, loops: true)
        .Turn("Coin", (0, new(0, 0, -15)), (0.5f, new(0, 0, 15)))));

    private static Mesh LayBricks()
    {
        const float joint = 0.05f;
        var height = Size.Y / Courses;
        var mesh = new MeshBuilder().Paint(Color.Hex(0xA9A2B8)).Box(Size - new Vector3(0.14f)).At(0, Size.Y / 2, 0);
        for (var course = 0; course < Courses; course++)
        {
            float[] widths = course % 2 == 0 ? [0.5f, 0.5f] : [0.25f, 0.5f, 0.25f];
            var left = -Size.X / 2;
            foreach (var width in widths.Select(share => share * Size.X))
            {
                mesh.Paint(Color.White.Darker(course % 2 * 0.05f))
                    .Extrude(Outlines.RoundedRectangle(width - joint, height - joint, 0, 1), Size.Z, bevel: 0.06f)
                    .At(left + width / 2, height * (course + 0.5f), 0);
                left += width;
            }
        }

        return mesh.Build();
    }

    private static void BuildWall(SceneObject wall)
    {
        var health = wall.Add<Health>();
        wall.Add(Props.StandingBox(Spacing, 3, Size.Z, trigger: true));
        var intact = wall.AddMesh("Intact", Bricks).Owner;
        var cracks = intact.AddMesh("Cracks", Cracks, castsShadow: false);
        cracks.Enabled = false;
        // The number and the coin sag with the bricks, and so stay clear of each other and within the wall.
        var face = wall.AddChild("Face");
        var money = face.AddChild("Money", CoinPlace);
        wall.Add(new Deformation(squeeze =>
        {
            intact.LocalScale = new Vector3(1 + 0.07f * squeeze, 1 - 0.14f * squeeze, 1);
            face.LocalScale = new Vector3(1, intact.LocalScale.Y, 1);
            cracks.Enabled = squeeze > 0.45f;
        }));
        var rings = wall.AddChild("Rings", Face);
        wall.Add(new Squeezer { m_LayerHolder = rings, m_MaxScale = new(3.2f, 2.8f, 0.6f), m_MinScale = new(3, 2.3f, 0.6f) });

        var shattered = wall.AddDebris(Size, (2, Courses, 1), Props.Glossy);
        wall.Add(new Shatter { m_Intact = intact, m_Shattered = shattered, m_Money = money }).SetRefs();
        wall.Add<EndSequenceWall>().SetRefs();

        // What follows is added after the wall has gathered its meshes, and so keeps its own colours.
        money.AddMesh("Coin", Coin, Gold);
        money.Add(new MotionPlayer(CoinMotions));
        shattered.AddChild("Payout", Vector3.Up * Size.Y).Add(Sparks.Coins(7, 11).From(EmitterShape.Cone(30, 0.3f))).PlayOnEnable = true;
        shattered.Add(Sparks.Puffs(8, 6, 1)).PlayOnEnable = true;

        var number = face.AddSign("Health Text", "", 1, NumberPlace, width: 1.6f);
        number.Owner.Add(new HealthTextUpdater { m_Health = health, m_HideWhenZeroHealth = true });
        number.Owner.Add(new GoneOnceOver(number, GoneOnceOver.IsWon));
    }
}
