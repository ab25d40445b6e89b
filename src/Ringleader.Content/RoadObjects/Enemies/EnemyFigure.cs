/*
 * Builds the visible enemy and its animations. The meshes, outfit, poses and motion graph are made
 * once and shared, and AddTo hangs a figure that uses them under the given body. Static fields are
 * filled from top to bottom, so Guard must stay above Jab, and both above Motions, which also
 * calls Fall while it is being built.
 */
namespace Ringleader.Content;

/// <summary>The figure as a horned brawler with its fists up.</summary>
internal static class EnemyFigure
{
    private static readonly Vector3 Stocky = new(1.3f, 1, 1.25f);
    private static readonly Vector3 Pinched = new(0.8f, 1.06f, 0.8f);

    private static readonly Mesh Scowl = new MeshBuilder().Eyes().Brows(Palette.Ink, 24).Mouth(-0.6f)
        .Paint(Color.Hex(0xFFF4DC)).Cone(0.075f, 0.24f, sides: 6).Turned(0, 0, -32).At(0.2f, 0.58f, 0.06f).Mirrored()
        .Build();

    private static readonly Outfit Brawler = new(Palette.Bad, Scowl, Garments.Shoe(Palette.Ink, Palette.Ink));

    private static readonly Pose Guard = Pose.Crouching(22, spread: 10) with { Chest = new(6, 0, 0), Arms = new(35, 105, 18) };

    private static readonly Pose Jab = Guard.Moved(0, 0.06f) with
    {
        Chest = new(8, 18, 0),
        LeftArm = new(85, 15, 6),
        LeftLeg = new(5, 8, 8),
        RightLeg = new(48, 80, 10),
    };

    private static readonly MotionGraph Motions = new(
        new MotionState("Idle", Pose.Loop(1, Guard, Pose.Crouching(10, spread: 10) with { Arms = new(30, 112, 22) })),
        new MotionState("Running", Pose.BothSides(0.8f, Jab, Guard)),
        new MotionState("Walking", Gaits.Walk),
        new MotionState("FallFront", Fall(90)),
        new MotionState("FallBack", Fall(-90)));

    /// <summary>The returned pieces take the enemy's colour.</summary>
    public static RendererGroup AddTo(SceneObject body)
    {
        var figure = body.AddChild("Figure");
        Figure.Build(figure, Brawler, Motions);
        // At a squeeze of 0 the figure is Stocky and at 1 Pinched; halfway its scale is (1.05,
        // 1.03, 1.025).
        figure.Add(new Deformation(squeeze => figure.LocalScale = Maths.Lerp(Stocky, Pinched, squeeze)));
        figure.Add<EnemyAnimEventsReceiver>();
        return figure.Get<RendererGroup>();
    }

    private static MotionClip Fall(float degrees)
    {
        // Turning the hips alone would leave the body lying in the air, so the pose also sinks by
        // 0.5.
        var flat = new Pose { Shift = Vector3.Down * 0.5f, Hips = new(degrees, 0, 0), Arms = new(150, 0, 30) };
        // The event shares its mark with the flat key, so the receiver hears of it once the figure
        // is down.
        return Pose.Clip(0.5f, loops: false, (0, Guard), (1, flat)).Event(1, EnemyAnimEventsReceiver.FallFinishedEvent);
    }
}
