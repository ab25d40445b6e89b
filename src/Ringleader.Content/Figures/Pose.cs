namespace Ringleader.Content;

/// <summary>One key of a figure's clip. Turns are Euler degrees; a positive x bows forward.</summary>
internal readonly record struct Pose
{
    /// <summary>How far the hips are from where they stand at rest.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }
    public Vector3 Spine { get; init; }
    public Vector3 Head { get; init; }
    public Limb LeftArm { get; init; }
    public Limb RightArm { get; init; }
    public Limb LeftLeg { get; init; }
    public Limb RightLeg { get; init; }

    public Limb Arms { init => LeftArm = RightArm = value; }

    public Limb Legs { init => LeftLeg = RightLeg = value; }

    public float Rise { init => Shift = Shift with { Y = value }; }

    /// <summary>A loop through the poses at even steps.</summary>
    public static MotionClip Loop(float seconds, params Pose[] poses) =>
        Keyed(new MotionClip(seconds, loops: true), [.. poses.Select((pose, i) => ((float)i / poses.Length, pose))]);

    /// <summary>A loop through the poses and then through their mirror images.</summary>
    public static MotionClip BothSides(float seconds, params Pose[] poses) => Loop(seconds, [.. poses, .. poses.Select(pose => pose.Mirrored())]);

    /// <summary>A clip that plays once, with each pose at a share of its length.</summary>
    public static MotionClip Once(float seconds, params (float At, Pose Pose)[] keys) => Keyed(new MotionClip(seconds), keys);

    public Pose Mirrored() => new()
    {
        Shift = Shift with { X = -Shift.X },
        Hips = Mirror(Hips),
        Spine = Mirror(Spine),
        Head = Mirror(Head),
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    private static Vector3 Mirror(Vector3 turn) => new(turn.X, -turn.Y, -turn.Z);

    private static MotionClip Keyed(MotionClip clip, (float At, Pose Pose)[] keys)
    {
        // The game lifts the head into its stack after every frame's animation, which first has to put it back on the neck.
        clip.Move(Figure.Head, (0, Vector3.Zero)).Move(Figure.Hips, keys.Select(key => (key.At, key.Pose.Shift)));
        Turn(Figure.Hips, pose => pose.Hips);
        Turn(Figure.Spine, pose => pose.Spine);
        Turn(Figure.Neck, pose => pose.Head);
        TurnSide(Figure.Left, pose => pose.LeftArm, pose => pose.LeftLeg);
        TurnSide(Figure.Right, pose => pose.RightArm, pose => pose.RightLeg);
        return clip;

        void Turn(string bone, Func<Pose, Vector3> degrees) => clip.Turn(bone, keys.Select(key => (key.At, degrees(key.Pose))));

        void TurnSide(Figure.Side side, Func<Pose, Limb> arm, Func<Pose, Limb> leg)
        {
            Turn(side.UpperArm, pose => new(-arm(pose).Forward, 0, side.Sign * arm(pose).Out));
            Turn(side.Forearm, pose => new(-arm(pose).Bend, 0, 0));
            Turn(side.Thigh, pose => new(-leg(pose).Forward, 0, side.Sign * leg(pose).Out));
            Turn(side.Shin, pose => new(leg(pose).Bend, 0, 0));
        }
    }
}
