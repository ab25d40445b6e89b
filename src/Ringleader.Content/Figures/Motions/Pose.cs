namespace Ringleader.Content;

/// <summary>One key of a figure's clip. Turns are Euler degrees: x leans forward, y turns to the right, z tips to the left.</summary>
internal sealed record Pose
{
    public static Pose Standing { get; } = new() { Arms = new(2, 14, Spread: 14), Legs = new(0, 0, Spread: 3) };

    /// <summary>How far the hips are from where they stand.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }
    public Limb LeftArm { get; init; }
    public Limb RightArm { get; init; }
    public Limb LeftLeg { get; init; }
    public Limb RightLeg { get; init; }

    public Limb Arms { init => LeftArm = RightArm = value; }
    public Limb Legs { init => LeftLeg = RightLeg = value; }

    /// <summary>Standing with the thighs swung forward by some degrees, and the feet still flat on the ground.</summary>
    public static Pose Crouching(float degrees, float spread = 6) => Standing with
    {
        Shift = Vector3.Down * 2 * Bones.LegSegment * (1 - MathF.Cos(float.DegreesToRadians(degrees))),
        Legs = new(degrees, 2 * degrees, spread, Toes: -degrees),
    };

    /// <summary>A clip through poses at shares of its length.</summary>
    public static MotionClip Clip(float seconds, bool loops, params (float At, Pose Pose)[] keys)
    {
        var clip = new MotionClip(seconds, loops)
            .Move(Bones.Hips, Keys(pose => pose.Shift))
            .Turn(Bones.Hips, Keys(pose => pose.Hips))
            .Turn(Bones.Chest, Keys(pose => pose.Chest))
            .Turn(Bones.Head, Keys(pose => pose.Head))
            .Move(Bones.Head, (0, Vector3.Zero)); // The game lifts the head into its stack afresh every frame.
        AddSide(Bones.Left, -1, pose => pose.LeftArm, pose => pose.LeftLeg);
        AddSide(Bones.Right, 1, pose => pose.RightArm, pose => pose.RightLeg);
        return clip;

        void AddSide(string name, int side, Func<Pose, Limb> arm, Func<Pose, Limb> leg) => clip
            .Turn(Bones.Arm + name, Keys(pose => arm(pose).Euler(side)))
            .Turn(Bones.Forearm + name, Keys(pose => Vector3.Left * arm(pose).Bend))
            .Turn(Bones.Thigh + name, Keys(pose => leg(pose).Euler(side)))
            .Turn(Bones.Shin + name, Keys(pose => Vector3.Right * leg(pose).Bend))
            .Turn(Bones.Foot + name, Keys(pose => Vector3.Right * leg(pose).Toes));

        IEnumerable<(float, Vector3)> Keys(Func<Pose, Vector3> part) => keys.Select(key => (key.At, part(key.Pose)));
    }

    /// <summary>A loop through evenly spaced poses.</summary>
    public static MotionClip Loop(float seconds, params Pose[] poses) =>
        Clip(seconds, loops: true, [.. poses.Select((pose, index) => ((float)index / poses.Length, pose))]);

    /// <summary>A loop through the poses, and then through the same on the other side.</summary>
    public static MotionClip BothSides(float seconds, params Pose[] poses) =>
        Loop(seconds, [.. poses, .. poses.Select(pose => pose.Mirrored())]);

    public Pose Moved(float x, float y = 0, float z = 0) => this with { Shift = Shift + new Vector3(x, y, z) };

    public Pose Mirrored()
    {
        var turn = new Vector3(1, -1, -1);
        return new Pose
        {
            Shift = Shift with { X = -Shift.X },
            Hips = Hips * turn,
            Chest = Chest * turn,
            Head = Head * turn,
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftLeg = RightLeg,
            RightLeg = LeftLeg,
        };
    }
}
