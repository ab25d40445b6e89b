namespace Ringleader.Content;

/// <summary>How a figure stands, runs, jumps, hangs, slides and falls. Each call makes a fresh clip, to which events can be added.</summary>
internal static class FigureClips
{
    public static Pose Standing { get; } = new() { Arms = new(0, 12, 14), Legs = new(0, 4) };

    private static Pose Crouching { get; } = new() { Rise = -0.22f, Spine = new(24, 0, 0), Arms = new(-45, 20, 30), Legs = new(48, 6, 95) };

    /// <summary>On the seat, feet first, with the arms out for balance.</summary>
    private static Pose Sliding { get; } = new()
    {
        Rise = -0.56f,
        Hips = new(-22, 0, 0),
        Head = new(16, 0, 0),
        Arms = new(10, 80, 20),
        Legs = new(72, 14, 14),
    };

    public static MotionClip Idle() => Pose.BothSides(3.2f,
        Standing with { Shift = new(0.02f, 0, 0), Spine = new(0, 4, 2), Head = new(-2, 10, 0) },
        Standing with { Rise = -0.025f, Spine = new(3, 0, 0), Arms = new(4, 17, 24), Legs = new(12, 5, 24) });

    /// <summary>The left foot lands a twelfth of the way in, the right half a cycle later.</summary>
    public static MotionClip Run() => Pose.BothSides(0.52f,
        Stride(rise: 0.03f, twist: 12, arms: (-58, 62), left: new(52, 2, 22), right: new(-42, 2, 58)),
        Stride(rise: -0.07f, twist: 4, arms: (-18, 22), left: new(22, 2, 42), right: new(8, 2, 122)),
        Stride(rise: 0.09f, twist: -8, arms: (42, -42), left: new(-30, 2, 14), right: new(68, 2, 88)));

    public static MotionClip Walk() => Pose.BothSides(0.9f,
        new Pose { Rise = -0.04f, Spine = new(4, -7, 0), LeftArm = new(-26, 10, 18), RightArm = new(26, 10, 36), LeftLeg = new(28, 2, 6), RightLeg = new(-22, 2, 16) },
        new Pose { Rise = 0.02f, Spine = new(4, 0, 3), Arms = new(0, 11, 22), LeftLeg = new(0, 2, 4), RightLeg = new(22, 2, 58) });

    /// <summary>Stretches up, spreads out at the top, and reaches for the road.</summary>
    public static MotionClip Jump() => Pose.Once(1.2f,
        (0, Crouching),
        (0.16f, new Pose { Spine = new(-8, 0, 0), Arms = new(20, 150, 10), LeftLeg = new(70, 4, 100), RightLeg = new(-18, 4, 10) }),
        (0.52f, new Pose { Spine = new(-12, 0, 0), Arms = new(0, 115, 5), Legs = new(-8, 42, 24) }),
        (0.8f, new Pose { Spine = new(8, 0, 0), Arms = new(10, 135, 25), LeftLeg = new(10, 8, 80), RightLeg = new(45, 8, 50) }),
        (1, new Pose { Spine = new(14, 0, 0), Arms = new(20, 60, 40), Legs = new(28, 6, 36) }));

    /// <summary>Held by the feet, upside down, with the arms dangling.</summary>
    public static MotionClip Hang() => Pose.BothSides(1.1f,
        new Pose { Spine = new(-6, 6, 0), LeftArm = new(14, 118, 20), RightArm = new(-14, 140, 10), Legs = new(0, -3) });

    public static MotionClip SlideIn() => Pose.Once(0.3f, (0, Crouching), (1, Sliding));

    public static MotionClip Slide() => Pose.BothSides(0.9f, Sliding with { Spine = new(0, 0, 6), LeftArm = new(10, 112, 20), RightArm = new(10, 72, 20) });

    public static MotionClip SlideOut() => Pose.Once(0.22f, (0, Sliding), (0.6f, Crouching), (1, Standing));

    /// <summary>Knocked onto its seat, and up again.</summary>
    public static MotionClip ButtFall() => Pose.Once(0.6f,
        (0, new Pose { Rise = 0.1f, Hips = new(-30, 0, 0), Arms = new(100, 35, 20), Legs = new(40, 12, 30) }),
        (0.4f, Sliding with { Hips = new(-40, 0, 0), Arms = new(60, 60, 30), Legs = new(85, 20, 25) }),
        (0.62f, Sliding with { Arms = new(-30, 30, 10) }),
        (0.85f, Crouching),
        (1, Standing));

    /// <summary>A backward somersault that leads with a kick.</summary>
    public static MotionClip KickFlip() => Pose.Once(1,
        (0, Crouching),
        (0.25f, new Pose { Rise = 0.6f, Hips = new(-70, 0, 0), Arms = new(0, 70), LeftLeg = new(-10, 4, 50), RightLeg = new(95, 4) }),
        (0.55f, Crouching with { Rise = 0.9f, Hips = new(-220, 0, 0) }),
        (0.85f, Crouching with { Hips = new(-360, 0, 0) }),
        (1, Standing with { Hips = new(-360, 0, 0) }));

    /// <summary>Dug in, leaning against the pull of the stack.</summary>
    public static MotionClip Brace() => Pose.Once(0.4f,
        (0, Standing),
        (1, new Pose { Rise = -0.16f, Spine = new(-16, 0, 0), Arms = new(70, 25, 50), LeftLeg = new(48, 10, 44), RightLeg = new(-12, 10, 52) }));

    /// <summary>Flying, fist first.</summary>
    public static MotionClip Punch() => Pose.Once(0.3f,
        (0, Crouching),
        (1, new Pose { Hips = new(70, 0, 0), Head = new(-50, 0, 0), LeftArm = new(-15, 15, 70), RightArm = new(170, 5), LeftLeg = new(50, 4, 100) }));

    private static Pose Stride(float rise, float twist, (float Left, float Right) arms, Limb left, Limb right) => new()
    {
        Rise = rise,
        Hips = new(6, twist, 0),
        Spine = new(8, -2 * twist, 0),
        Head = new(-12, twist, 0),
        LeftArm = new(arms.Left, 20, 80),
        RightArm = new(arms.Right, 20, 80),
        LeftLeg = left,
        RightLeg = right,
    };
}
