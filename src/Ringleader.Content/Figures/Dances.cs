/*
 * Builds the shop's dance clips once, from key poses that vary two shared stances, one upright and
 * one with bent knees. Clips made with Loop list their whole cycle, while those made with
 * BothSides list half of it and get the other half by mirroring.
 */
namespace Ringleader.Content;

/// <summary>The eight dances of the shop's stage.</summary>
internal static class Dances
{
    private static readonly Pose Up = FigureClips.Standing with { Legs = new(0, 9) };
    /// <summary>
    /// The knees bend by twice the thighs' swing, which keeps the feet under the hips. The drop
    /// matches: 0.6 of leg times (1 - cos 32°) is about 0.09.
    /// </summary>
    private static readonly Pose Down = Up with { Rise = -0.1f, Legs = new(32, 12, 64) };

    /// <summary>
    /// Must stay below Up and Down, since static initialisers run in textual order and the dances
    /// read both. Callers share these clip instances.
    /// </summary>
    public static IReadOnlyList<MotionClip> All { get; } = [Cheer(), Disco(), Floss(), Jacks(), Twist(), Kicks(), Robot(), Chicken()];

    private static MotionClip Cheer() => Pose.BothSides(1.3f,
        Down with { Arms = new(30, 50, 110) },
        Up with { Rise = 0.22f, Spine = new(-5, 0, 7), LeftArm = new(0, 125, 10), RightArm = new(20, 60, 110), Legs = new(0, 14, 25) });

    private static MotionClip Disco() => Pose.Loop(1,
        Up with { Shift = new(0.1f, 0, 0), Hips = new(0, 0, 9), Spine = new(-4, 12, -5), LeftArm = new(-25, 40, 90), RightArm = new(10, 130) },
        Down with { Shift = new(-0.08f, -0.1f, 0), Spine = new(12, -22, 6), LeftArm = new(-25, 40, 90), RightArm = new(40, -30, 15) });

    /// <summary>
    /// An odd number of poses keeps the sway alternating: left, right, left, then mirrored right,
    /// left, right.
    /// </summary>
    private static MotionClip Floss() => Pose.BothSides(1.3f,
        Up with { Shift = new(-0.1f, 0, 0), Hips = new(0, 0, -10), Spine = new(0, 0, 10), LeftArm = new(32, -35), RightArm = new(25, 55) },
        Up with { Shift = new(0.1f, 0, 0), Hips = new(0, 0, 10), Spine = new(0, 0, -10), LeftArm = new(25, 55), RightArm = new(-32, -30) },
        Up with { Shift = new(-0.1f, 0, 0), Hips = new(0, 0, -10), Spine = new(0, 0, 10), LeftArm = new(32, -35), RightArm = new(25, 55) });

    private static MotionClip Jacks() => Pose.Loop(0.9f,
        Up with { Rise = -0.04f, Legs = new(14, 1, 28) },
        Up with { Rise = 0.2f, Arms = new(0, 75), Legs = new(0, 14) },
        Up with { Rise = -0.1f, Arms = new(0, 130, 15), Legs = new(10, 28, 20) },
        Up with { Rise = 0.2f, Arms = new(0, 75), Legs = new(0, 14) });

    private static MotionClip Twist()
    {
        // The turns cancel out at the head, 34 - 56 + 22 = 0, so the face stays to the front while
        // the body twists.
        var turned = Up with { Hips = new(0, 34, 0), Spine = new(8, -56, 0), Head = new(0, 22, 0), Arms = new(15, 45, 85), Legs = new(16, 6, 32) };
        var low = turned with { Rise = -0.2f, Legs = new(46, 6, 92) };
        // Each pose turns the opposite way to its neighbours, also where the last meets the first.
        return Pose.Loop(1.6f, turned, turned.Mirrored(), low, low.Mirrored(), low, turned.Mirrored());
    }

    private static MotionClip Kicks() => Pose.BothSides(1.2f,
        Down with { Arms = new(0, 80, 10) },
        Up with { Rise = 0.08f, Spine = new(-10, 0, 0), LeftArm = new(0, 110), RightArm = new(0, 70), LeftLeg = new(88, 14) });

    private static MotionClip Robot()
    {
        var signal = Up with { Spine = new(0, 24, 0), Head = new(0, -40, 0), LeftArm = new(90, 90, 90), RightArm = new(-90, 90, 90) };
        var carry = Down with { Spine = new(18, -20, 0), Arms = new(0, 10, 90) };
        // Three equal keys in a row hold a pose still, so the change to the next one is abrupt.
        return Pose.BothSides(2.6f, signal, signal, signal, carry, carry, carry);
    }

    private static MotionClip Chicken() => Pose.BothSides(0.9f,
        Down with { Spine = new(20, 0, 0), Head = new(-24, 0, 0), Arms = new(-20, 15, 140) },
        Up with { Rise = 0.05f, Spine = new(6, 12, 0), Head = new(8, 0, 0), Arms = new(-20, 85, 140), LeftLeg = new(60, 20, 100) });
}
