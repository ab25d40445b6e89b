/*
 * Assembles a chest on an empty scene object and returns the Chest component that holds its health
 * and reward. Build makes two versions of the body, a whole one and a hidden heap of debris, and
 * hands both to a Shatter. The meshes and materials are static, so all chests share them and only
 * child objects and components are made per chest. References are passed along as the parts are
 * made, so each part must exist before the component that takes it.
 */
namespace Ringleader.Content;

/// <summary>A treasure chest that the shots' rings strap round and pinch until it bursts.</summary>
internal static class ChestObject
{
    public const float Width = 2;

    private const float Depth = 1.3f;
    private const float BoxHeight = 0.95f;
    /// <summary>
    /// Top of the lid. Arch flattens a half circle of radius 0.65 by 0.55 / 0.65, so it rises from
    /// 0.95 to exactly 1.5; the bands, with 0.05 more radius, stand slightly proud of it.
    /// </summary>
    private const float Height = 1.5f;

    private static readonly Color Wood = Color.Hex(0xC8703A);
    private static readonly Material[] Pieces = [new(Wood), new(Wood.Darker(0.15f)), new(Palette.Coin)];

    private static readonly Mesh Model = new MeshBuilder()
        .Paint(Wood.Darker(0.12f)).Box(Width, BoxHeight, Depth, 0.08f).At(0, BoxHeight / 2, 0)
        .Paint(Wood).Add(Arch(Width, 0))
        .Paint(Palette.Coin).Add(Arch(0.24f, 0.05f)).At(Width / 2 - 0.3f, 0, 0).Mirrored()
        .Box(0.24f, BoxHeight, Depth + 0.1f).At(Width / 2 - 0.3f, BoxHeight / 2, 0).Mirrored()
        .Box(Width + 0.1f, 0.14f, Depth + 0.12f, 0.04f).At(0, BoxHeight, 0)
        .Box(0.3f, 0.3f, 0.14f, 0.06f).At(0, BoxHeight + 0.08f, -Depth / 2 - 0.04f)
        .Build();

    /// <summary>
    /// Chevron lays its arrow flat, so the turn of -90 stands it up again, pointing upwards on the
    /// front face.
    /// </summary>
    private static readonly Mesh GateBadge = new MeshBuilder()
        .Paint(Palette.Good).Box(1.5f, 1, 0.08f, 0.04f).At(0, 0.55f, 0)
        .Paint(Props.Steel).Capsule(0.06f, 1.25f, sides: 6).At(0.78f, 0.5f, 0).Mirrored()
        .Paint(Color.White).Chevron(0.55f).Turned(-90, 0, 0).At(0, 0.38f, -0.05f).Repeated(2, Vector3.Up * 0.34f)
        .Build();

    public static Chest Build(SceneObject chest, int health, eChestReward reward)
    {
        var intact = chest.AddChild("Intact");
        var body = intact.AddMesh("Body", Model, Props.Glossy).Owner;
        // Only the body is scaled, so the health sign beside it keeps its shape. Half a squeeze
        // gives (0.86, 1.06, 0.925).
        intact.Add(new Deformation(squeeze => body.LocalScale = Maths.Lerp(Vector3.One, new Vector3(0.72f, 1.12f, 0.85f), squeeze)));
        // The chest's Health is added here, inside the initializer, and so before the Shatter and
        // the Chest.
        intact.AddSign("Health", $"{health}", 0.95f, new Vector3(0, 0.55f, -1.3f), Width).Owner
            .Add(new HealthTextUpdater { m_Health = chest.Add<Health>() });

        var belts = chest.AddChild("Belts", Vector3.Up * (BoxHeight + 0.1f));
        belts.LocalEuler = Vector3.Right * 90;
        chest.Add(new Squeezer { m_LayerHolder = belts, m_MaxScale = new(3.9f, 2.9f, 1.6f), m_MinScale = new(2.9f, 2.5f, 1.6f) });
        // Sixteen pieces of 0.5 by 0.75 by 0.65, which take the three materials in turn.
        var debris = chest.AddDebris(new Vector3(Width, Height, Depth), (4, 2, 2), Pieces);
        debris.Add(new Crash(debris.AddChild("Stars", Vector3.Up).Add(Sparks.Stars(12, 9))));
        chest.Add(new Shatter
        {
            m_Intact = intact,
            m_Shattered = debris,
            m_Money = reward == eChestReward.Gates ? chest.AddMesh("Gate badge", GateBadge, Props.Glossy, Vector3.Up * Height).Owner : null,
        }).SetRefs();
        chest.Add(Props.StandingBox(Width, 3, Depth, trigger: true));

        // A coin or a skin waits on the lid, where it can be seen; a gate is too small for that, and has the badge.
        var waitingHeight = reward switch { eChestReward.Money => Height - 0.2f, eChestReward.Skin => Height, _ => 0.3f };
        // The reward point lies at 1.3 for money, 1.5 for a skin and 0.3 for anything else.
        var rule = chest.Add(new Chest
        {
            m_Health = health,
            m_RewardType = reward,
            m_PreSpawnPoint = chest.AddChild("Reward", Vector3.Up * waitingHeight),
        });
        rule.SetRefs();
        return rule;
    }

    /// <summary>The round lid, or a band over it.</summary>
    private static MeshBuilder Arch(float length, float swell) => new MeshBuilder()
        .Extrude(Outlines.Arc(Vector2.Zero, Depth / 2 + swell, 0, 180, 8), length, 0.03f).Turned(0, 90, 0)
        .Scaled(1, (Height - BoxHeight) / (Depth / 2), 1).At(0, BoxHeight, 0);
}
