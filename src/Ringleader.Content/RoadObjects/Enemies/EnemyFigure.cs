namespace Ringleader.Content;

/// <summary>A stocky, horned brawler that faces +z, and its clips.</summary>
internal static class EnemyFigure
{
    public const float NeckHeight = 1.36f;

    /// <summary>Where the middle of the head is above the neck, with few layers or none.</summary>
    public const float HeadLift = 0.36f;

    private const float HipHeight = 0.58f;
    private const float HeadRadius = 0.33f;

    private static readonly Color Shade = Color.White.Darker(0.3f);
    private static readonly Color Ivory = Color.Hex(0xFFF4DC);

    private static readonly Mesh Torso = new MeshBuilder()
        .Rod(new Vector3(0, 0.16f, 0), new Vector3(0, 0.46f, 0), 0.29f, 0.39f, sides: 12).Scaled(1, 1, 0.8f)
        .Build();

    private static readonly Mesh Leg = new MeshBuilder()
        .Rod(Vector3.Zero, Vector3.Down * 0.42f, 0.14f, 0.11f, sides: 7)
        .Paint(Shade).Sphere(0.15f, sides: 8).Scaled(1, 0.75f, 1.45f).At(0, -0.47f, 0.06f)
        .Build();

    private static readonly Mesh Arm = new MeshBuilder()
        .Rod(Vector3.Zero, new Vector3(0, -0.3f, 0.02f), 0.13f, 0.1f, sides: 7)
        .Paint(Shade).Sphere(0.18f, sides: 8).At(0, -0.38f, 0.16f)
        .Build();

    private static readonly Mesh Skull = new MeshBuilder().Sphere(HeadRadius, sides: 12).Build();

    private static readonly Mesh Face = new MeshBuilder()
        .Sphere(0.095f, sides: 8).Scaled(1, 1, 0.5f).At(0.12f, 0.05f, 0.29f).Mirrored()
        .Paint(Palette.Ink).Sphere(0.045f, sides: 6).At(0.105f, 0.04f, 0.32f).Mirrored().AsDetail()
        .Box(0.2f, 0.055f, 0.06f).Turned(0, 15, 22).At(0.12f, 0.145f, 0.3f).Mirrored().AsDetail()
        .Box(0.22f, 0.05f, 0.06f).At(0, -0.13f, 0.285f).AsDetail()
        .Paint(Ivory).Cone(0.085f, 0.26f, sides: 6).Turned(0, 0, -32).At(0.24f, 0.34f, 0.04f).Mirrored()
        .Build();

    private static readonly MotionGraph Motions = new(
        new MotionState("Idle", Stride(seconds: 1.5f, swing: 5, bounce: 0.03f)),
        new MotionState("Running", Stride(seconds: 0.6f, swing: 38, bounce: 0.12f)),
        new MotionState("Walking", Stride(seconds: 1, swing: 20, bounce: 0.04f)),
        new MotionState("FallFront", Fall(90)),
        new MotionState("FallBack", Fall(-90)));

    /// <summary>Adds the bones below a child "Figure". The returned pieces take the enemy's colour.</summary>
    public static RendererGroup AddTo(SceneObject body)
    {
        var skin = body.Add<RendererGroup>();
        var figure = body.AddChild("Figure");
        var torso = Piece(figure, "torso", Torso, Vector3.Up * HipHeight);
        foreach (var (side, x) in ((string, float)[])[("L", -1), ("R", 1)])
        {
            Piece(figure, $"leg{side}", Leg, new Vector3(0.17f * x, HipHeight, 0));
            Piece(figure, $"arm{side}", Arm, new Vector3(0.45f * x, NeckHeight - 0.22f, 0)).LocalEuler = new Vector3(-25, 0, 16 * x);
        }

        Piece(figure.AddChild("spine", Vector3.Up * NeckHeight), "head", Skull, Vector3.Up * HeadLift).AddMesh("Face", Face, Props.Glossy);
        body.Add(new Deformation(squeeze => torso.LocalScale = Maths.Lerp(Vector3.One, new Vector3(0.55f, 1.08f, 0.6f), squeeze)));
        body.Add(new MotionPlayer(Motions));
        body.Add<EnemyAnimEventsReceiver>();
        return skin;

        SceneObject Piece(SceneObject parent, string name, Mesh mesh, Vector3 at)
        {
            skin.Members.Add(parent.AddMesh(name, mesh, Props.Glossy, at));
            return skin.Members[^1].Owner;
        }
    }

    private static MotionClip Stride(float seconds, float swing, float bounce)
    {
        (float, Vector3)[] forth = [(0, Vector3.Right * swing), (0.5f, Vector3.Left * swing)];
        (float, Vector3)[] back = [(0, Vector3.Left * swing), (0.5f, Vector3.Right * swing)];
        return new MotionClip(seconds, loops: true)
            .Turn("legL", forth).Turn("legR", back).Turn("armL", back).Turn("armR", forth)
            .Move("Figure", (0, Vector3.Zero), (0.25f, Vector3.Up * bounce), (0.5f, Vector3.Zero), (0.75f, Vector3.Up * bounce));
    }

    private static MotionClip Fall(float degrees) => new MotionClip(0.5f)
        .Turn("Figure", (0, Vector3.Zero), (1, Vector3.Right * degrees))
        .Event(1, EnemyAnimEventsReceiver.FallFinishedEvent);
}
