/*
 * Holds the run, walk and idle loops, each written as keys for half a cycle and completed by
 * Pose.BothSides with the mirror images. Stride is the first key of the run, and clips in Stunts
 * begin or end on it so that they join the run smoothly. It has to stay above Run, whose
 * initialiser reads it.
 */
namespace Ringleader.Content;

/// <summary>A figure on its feet.</summary>
internal static class Gaits
{
    /// <summary>The right heel meets the ground.</summary>
    public static Pose Stride { get; } = new()
    {
        Shift = new(0, -0.04f, 0),
        Hips = new(8, -9, 0),
        Chest = new(7, 22, 0),
        Head = new(-12, -11, 0),
        RightLeg = new(48, 18, 2, Toes: -8),
        LeftLeg = new(-30, 68, 3, Toes: 30),
        RightArm = new(-52, 72, 22),
        LeftArm = new(52, 96, 16),
    };

    /// <summary>
    /// Eight keys, 0.0675 seconds apart. The hips are lowest at 0.125 of the cycle and highest at
    /// 0.375, and the other foot lands at 0.5. Event times are shares of the clip as well, so each
    /// footstep comes 0.06 after its heel key.
    /// </summary>
    public static MotionClip Run { get; } = Pose.BothSides(
            0.54f,
            Stride,
            new Pose
            {
                Shift = new(0.03f, -0.085f, 0),
                Hips = new(11, -2, 4),
                Chest = new(9, 5, -7),
                Head = new(-14, -3, 2),
                RightLeg = new(27, 56, 0, Toes: -34),
                LeftLeg = new(16, 122, 5, Toes: 26),
                RightArm = new(-10, 88, 20),
                LeftArm = new(8, 88, 20),
            },
            new Pose
            {
                Shift = new(0.015f, 0.02f, 0),
                Hips = new(9, 8, 2),
                Chest = new(5, -17, -4),
                Head = new(-11, 8, 1),
                RightLeg = new(-26, 12, 1, Toes: 28),
                LeftLeg = new(68, 98, 4, Toes: 10),
                RightArm = new(42, 100, 16),
                LeftArm = new(-44, 78, 24),
            },
            new Pose
            {
                Shift = new(0, 0.085f, 0),
                Hips = new(7, 11, 0),
                Chest = new(4, -25, 0),
                Head = new(-10, 13, 0),
                RightLeg = new(-38, 38, 3, Toes: 40),
                LeftLeg = new(70, 56, 3),
                RightArm = new(60, 100, 14),
                LeftArm = new(-60, 68, 24),
            })
        .Event(0.06f, nameof(AnimEventReceiver.StepR))
        .Event(0.56f, nameof(AnimEventReceiver.StepL));

    /// <summary>
    /// Four keys: the right heel lands, the left leg passes with a bent knee while the hips shift
    /// over the right one, and then both mirrored.
    /// </summary>
    public static MotionClip Walk { get; } = Pose.BothSides(
        0.95f,
        new Pose
        {
            Shift = new(0, -0.05f, 0),
            Hips = new(2, -8, 0),
            Chest = new(2, 15, 0),
            Head = new(0, -6, 0),
            RightLeg = new(28, 4, 3, Toes: -6),
            LeftLeg = new(-20, 14, 3, Toes: 6),
            RightArm = new(-30, 18, 15),
            LeftArm = new(30, 40, 13),
        },
        Pose.Standing with
        {
            Shift = new(0.035f, 0.01f, 0),
            Hips = new(2, 0, 4),
            Chest = new(2, 0, -7),
            Head = new(0, 0, 3),
            LeftLeg = new(26, 62, 3, Toes: 8),
        });

    /// <summary>Bouncing on its toes, with a look to either side.</summary>
    public static MotionClip Idle { get; } = Pose.BothSides(3.6f, Dip(0), Rise(8), Dip(26), Rise(20));

    /// <summary>
    /// The head takes the whole glance and the chest a quarter of it. At 26 degrees the chest turns
    /// 6.5 and the hips move 0.026 to the same side.
    /// </summary>
    private static Pose Dip(float glance) =>
        Pose.Crouching(17).Moved(glance * 0.001f) with { Chest = new(5, glance / 4, 0), Head = new(-2, glance, 0), Arms = new(6, 42, 17) };

    /// <summary>
    /// Also a crouch with flat feet, so going between 17 and 4 degrees bobs the hips without
    /// lifting the soles.
    /// </summary>
    private static Pose Rise(float glance) =>
        Pose.Crouching(4) with { Chest = new(-2, glance / 4, 0), Head = new(-3, glance, glance / 5), Arms = new(-4, 24, 22) };
}
