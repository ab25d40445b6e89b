/*
 * Keys the clips for a figure that jumps, hangs, slides, falls or flies. Hang, Slide and Punch
 * loop, while the others run once through keys at uneven shares of their length. FigureMotions
 * chains some of them: SlideIn leads to Slide, and SlideOut and ButtFall lead back to locomotion,
 * which is why those two end on Gaits.Stride. The shared poses must stay above the clips, since
 * static initialisers run in order.
 */
namespace Ringleader.Content;

/// <summary>A figure off its feet: jumping, hanging, sliding and falling.</summary>
internal static class Stunts
{
    /// <summary>How far the hips sink when the figure sits on the ground.</summary>
    private const float Seated = 0.2f - Bones.HipHeight;

    /// <summary>
    /// Like Star, it leaves Shift at zero, so a clip that needs height adds it with Moved.
    /// </summary>
    private static readonly Pose Tucked =
        new() { Chest = new(22, 0, 0), Head = new(6, 0, 0), Arms = new(50, 80, 20), Legs = new(105, 130, 10) };
    private static readonly Pose Star = new() { Chest = new(-10, 0, 0), Arms = new(8, 12, 112), Legs = new(-8, 22, 34, Toes: 35) };

    /// <summary>
    /// Shift is counted from standing height, so Seated leaves the hips 0.2 above the ground. A
    /// later Moved adds to that.
    /// </summary>
    private static readonly Pose Sitting = new()
    {
        Shift = new(0, Seated, 0),
        Hips = new(-30, 0, 0),
        Chest = new(14, 0, 0),
        Head = new(12, 0, 0),
        Arms = new(-15, 24, 62),
        Legs = new(64, 14, 17),
    };

    /// <summary>
    /// The hips pitch 72 degrees forward, and the chest and head take back 10 and 50, so the face
    /// looks ahead. An arm swung by 168 lies almost along the spine and so points the way of
    /// flight.
    /// </summary>
    private static readonly Pose Flying = new()
    {
        Hips = new(72, 0, 0),
        Chest = new(-10, -12, 0),
        Head = new(-50, 0, 0),
        RightArm = new(168, 4, 8),
        LeftArm = new(-12, 70, 18),
        RightLeg = new(-6, 6, 2, Toes: 45),
        LeftLeg = new(34, 84, 6, Toes: 30),
    };

    /// <summary>A leap, a star at the top, legs that run on air, and a reach for the ground.</summary>
    public static MotionClip Jump { get; } = Pose.Clip(
        1.2f,
        loops: false,
        (0, Gaits.Stride with { Arms = new(-50, 20, 25) }),
        (0.14f, Star with { Arms = new(120, 20, 40), RightLeg = new(85, 110, 6), LeftLeg = new(-22, 14, 3, Toes: 45) }),
        (0.32f, Tucked),
        (0.5f, Star),
        (0.66f, Star with { RightLeg = new(60, 50, 16), LeftLeg = new(-30, 70, 16, Toes: 30), RightArm = new(-40, 25, 85) }),
        (0.82f, Star with { LeftLeg = new(60, 50, 14), RightLeg = new(-25, 70, 14, Toes: 30), LeftArm = new(-40, 25, 85) }),
        (1, Gaits.Stride with { Arms = new(10, 40, 70) }));

    /// <summary>The game turns the figure upside down, so the feet hold still and the arms dangle overhead.</summary>
    public static MotionClip Hang { get; } = Pose.BothSides(
        1.1f,
        new Pose { Chest = new(-8, 10, 0), RightArm = new(-20, 35, 128), LeftArm = new(18, 12, 88), Legs = new(5, 10, -3, Toes: -20) });

    /// <summary>
    /// Drops 0.45 onto the seat, sinks 0.03 too deep at 0.24 seconds, and settles in the pose that
    /// Slide is built on.
    /// </summary>
    public static MotionClip SlideIn { get; } = Pose.Clip(
        0.4f,
        loops: false,
        (0, Sitting.Moved(0, 0.45f) with { Arms = new(0, 20, 110) }),
        (0.6f, Sitting.Moved(0, -0.03f)),
        (1, Sitting));

    /// <summary>
    /// One pose and its mirror image, 0.45 seconds apart, rock the figure from side to side at the
    /// seated height.
    /// </summary>
    public static MotionClip Slide { get; } = Pose.BothSides(
        0.9f,
        Sitting with { Hips = new(-30, 6, 5), RightArm = new(10, 25, 112), LeftArm = new(-10, 18, 72), RightLeg = new(82, 34, 20) });

    /// <summary>
    /// The crouch brings its own Shift in place of the seated one, so the feet are on the ground
    /// halfway through.
    /// </summary>
    public static MotionClip SlideOut { get; } = Pose.Clip(
        0.3f,
        loops: false,
        (0, Sitting),
        (0.5f, Pose.Crouching(48) with { Chest = new(26, 0, 0), Head = new(-20, 0, 0), Arms = new(45, 50, 25) }),
        (1, Gaits.Stride));

    /// <summary>
    /// Lands at 0.36 of the clip with the legs thrown up, bounces by 0.1, and gets to its feet. The
    /// event sits at the very end, once the figure is back in its stride.
    /// </summary>
    public static MotionClip ButtFall { get; } = Pose.Clip(
            0.66f,
            loops: false,
            (0, Sitting.Moved(0, 0.6f) with { Arms = new(100, 15, 30), Legs = new(55, 20, 14) }),
            (0.36f, Sitting with { Hips = new(-44, 0, 0), Arms = new(60, 20, 70), Legs = new(84, 14, 24) }),
            (0.5f, Sitting.Moved(0, 0.1f)),
            (0.64f, Sitting),
            (0.85f, Pose.Crouching(45) with { Chest = new(25, 0, 0), Arms = new(40, 50, 25) }),
            (1, Gaits.Stride))
        .Event(1, nameof(AnimEventReceiver.onButtFallFinishedHandler));

    /// <summary>Leaning back against the pull of a slingshot.</summary>
    public static MotionClip Brace { get; } = Pose.Clip(
        0.6f,
        loops: false,
        (0, Pose.Standing),
        (1, Pose.Crouching(36, spread: 16) with { Chest = new(-22, 0, 0), Head = new(16, 0, 0), Arms = new(75, 30, 18) }));

    /// <summary>
    /// A plain loop and not BothSides, because mirroring would swap the leading fist halfway
    /// through.
    /// </summary>
    public static MotionClip Punch { get; } =
        Pose.Loop(0.7f, Flying, Flying with { Hips = new(76, 0, 5), LeftLeg = new(24, 62, 6, Toes: 30) });

    /// <summary>
    /// A backward somersault, with the hips' turn as a running total from 0 to -360. The last two
    /// keys stay at -360, which looks upright; a 0 there would unwind the whole flip during the
    /// landing. The clip lasts one second, so its shares are also seconds.
    /// </summary>
    public static MotionClip KickFlip { get; } = Pose.Clip(
            1,
            loops: false,
            (0, Tucked),
            (0.16f, Star with { Hips = new(-50, 0, 0), RightLeg = new(100, 0, 4), LeftLeg = new(20, 100, 6) }),
            (0.45f, Tucked.Moved(0, 0.55f) with { Hips = new(-190, 0, 0) }),
            (0.7f, Star.Moved(0, 0.2f) with { Hips = new(-330, 0, 0) }),
            (0.84f, Pose.Crouching(48) with { Hips = new(-360, 0, 0), Chest = new(20, 0, 0), Arms = new(20, 20, 70) }),
            (1, Pose.Standing with { Hips = new(-360, 0, 0) }))
        .Event(1, nameof(AnimEventReceiver.onKickEndedEventHandler));
}
