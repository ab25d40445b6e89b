namespace Ringleader.Content;

/// <summary>The figure as a horned brawler with its fists up.</summary>
internal static class EnemyFigure
{
    private static readonly Vector3 Stocky = new(1.3f, 1, 1.25f);
    private static readonly Vector3 Pinched = new(0.8f, 1.06f, 0.8f);

    private static readonly Outfit Brawler = new(Palette.Bad)
    {
        Shoes = Palette.Ink,
        Features = () => new MeshBuilder()
            .Paint(Palette.Ink).Box(0.17f, 0.05f, 0.06f).Turned(0, 18, 24).At(0.1f, 0.125f, 0.245f).Mirrored().AsDetail()
            .Paint(Color.Hex(0xFFF4DC)).Cone(0.075f, 0.24f, sides: 6).Turned(0, 0, -32).At(0.2f, 0.3f, 0.06f).Mirrored(),
    };

    private static readonly Pose Guard = new() { Rise = -0.06f, Spine = new(6, 0, 0), Arms = new(35, 18, 105), Legs = new(18, 10, 32) };

    private static readonly Pose Jab = Guard with
    {
        Rise = 0.02f,
        Spine = new(8, 18, 0),
        LeftArm = new(85, 6, 15),
        LeftLeg = new(5, 8, 8),
        RightLeg = new(48, 10, 80),
    };

    private static readonly MotionGraph Motions = new(
        new MotionState("Idle", Pose.Loop(1, Guard, Guard with { Rise = -0.02f, Legs = new(10, 10, 18) })),
        new MotionState("Running", Pose.BothSides(0.8f, Jab, Guard)),
        new MotionState("Walking", FigureClips.Walk()),
        new MotionState("FallFront", Fall(90)),
        new MotionState("FallBack", Fall(-90)));

    /// <summary>The returned pieces take the enemy's colour.</summary>
    public static RendererGroup AddTo(SceneObject body)
    {
        var figure = body.AddChild("Figure");
        var skin = Figure.Build(figure, Brawler, Motions);
        figure.FindDeepChild(Figure.Head)!.AddChild("head", Vector3.Up * Figure.HeadRadius);
        figure.Add(new Deformation(squeeze => figure.LocalScale = Maths.Lerp(Stocky, Pinched, squeeze)));
        figure.Add<EnemyAnimEventsReceiver>();
        return skin;
    }

    private static MotionClip Fall(float degrees) =>
        Pose.Once(0.5f, (0, Guard), (1, new Pose { Rise = -0.55f, Hips = new(degrees, 0, 0), Arms = new(150, 30) }))
            .Event(1, EnemyAnimEventsReceiver.FallFinishedEvent);
}
