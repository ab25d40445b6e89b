/*
 * Builds the looping dance clips from two shared crouches and one arm pose. Most dances write out
 * the poses for one side and let Pose.BothSides add the mirror images, so a step to one side is
 * answered on the other. FigureMotions turns the list into states, and an entry's index is the
 * DanceType that picks it.
 */
namespace Ringleader.Content;

/// <summary>What a figure does when it has something to show off. The arms keep clear of a stack round the head.</summary>
internal static class Dances
{
    /// <summary>
    /// The shared poses must stay above All: static initialisers run from the top down, and
    /// building the dances already reads them.
    /// </summary>
    private static readonly Pose Low = Pose.Crouching(32, spread: 12);
    private static readonly Pose High = Pose.Crouching(8, spread: 10);
    private static readonly Limb OnHip = new(-70, 100, 52, Twist: -55);

    /// <summary>
    /// Moving an entry changes the number that plays it: Cheer is 0, Pirouette is 7.
    /// </summary>
    public static IReadOnlyList<MotionClip> All { get; } = [Cheer(), Disco(), Twist(), Floss(), Jacks(), CanCan(), Chicken(), Pirouette()];

    private static MotionClip Cheer() => Pose.BothSides(
        1.2f,
        Low with { Chest = new(12, 0, 0), Arms = new(25, 115, 30) },
        High.Moved(0, 0.26f) with
        {
            Chest = new(-8, 0, 8),
            RightArm = new(25, 8, 135),
            LeftArm = new(10, 100, 35),
            LeftLeg = new(40, 95, 10),
        });

    private static MotionClip Disco()
    {
        var up = High.Moved(0.09f) with
        {
            Hips = new(0, 0, 9),
            Chest = new(-5, 8, -17),
            Head = new(-14, 24, 0),
            RightArm = new(20, 0, 128),
            LeftArm = OnHip,
        };
        var down = Low.Moved(-0.08f) with
        {
            Hips = new(0, -14, -8),
            Chest = new(14, -16, 14),
            Head = new(10, -14, 0),
            RightArm = new(42, 8, -28),
            LeftArm = OnHip,
        };
        // Eight keys with the mirror images, 0.4 seconds apart: one arm pumps twice while the
        // other rests on the hip, then they change over.
        return Pose.BothSides(3.2f, down, up, down, up);
    }

    private static MotionClip Twist()
    {
        // Thigh angles, one to a beat of 0.3 seconds. Their count is even, so the swivel still
        // changes sides between the last beat and the first.
        float[] crouches = [14, 24, 36, 50, 50, 36, 24, 14];
        return Pose.Loop(2.4f, [.. crouches.Select((crouch, beat) => beat % 2 == 0 ? Swivel(crouch) : Swivel(crouch).Mirrored())]);

        static Pose Swivel(float crouch) => Pose.Crouching(crouch).Moved(0.04f) with
        {
            Hips = new(0, 34, 0),
            Chest = new(crouch / 3, -58, 0),
            Head = new(-crouch / 3, 20, 0),
            Arms = new(12, 88, 42),
        };
    }

    private static MotionClip Floss()
    {
        // Mirroring twice gives the pose back, so the six keys change sides at each beat. The
        // inner arm swings 26, 26 and -30 degrees: twice in front of the body, then once behind.
        return Pose.BothSides(1.7f, Swing(26), Swing(26).Mirrored(), Swing(-30));

        static Pose Swing(float inner) => High.Moved(-0.11f) with
        {
            Hips = new(0, 0, -12),
            Chest = new(0, 0, 19),
            Head = new(0, 0, -8),
            RightArm = new(12, 4, 52),
            LeftArm = new(inner, 4, -34),
            RightLeg = new(6, 10, 28),
            LeftLeg = new(6, 10, -14),
        };
    }

    private static MotionClip Jacks()
    {
        var airborne = Pose.Standing.Moved(0, 0.2f) with { Arms = new(0, 10, 70), Legs = new(0, 8, 14, Toes: 30) };
        // Legs spread by 28 degrees reach less far down, hence the extra 0.06 that the hips sink.
        var open = Pose.Crouching(16, spread: 28).Moved(0, -0.06f) with { Head = new(-10, 0, 0), Arms = new(0, 8, 132) };
        return Pose.Loop(0.9f, Pose.Crouching(22, spread: 0), airborne, open, airborne);
    }

    private static MotionClip CanCan()
    {
        var knee = High.Moved(0, 0.06f) with { Arms = new(0, 12, 86), RightLeg = new(85, 115, 6, Toes: 30) };
        var down = Pose.Crouching(22, spread: 3) with { Arms = new(0, 12, 76) };
        // Built on knee, so it keeps the arms and the lift while the leg straightens from a bend
        // of 115 to 0.
        var kick = knee with { Hips = new(-12, -14, 0), Head = new(0, 14, 0), RightLeg = new(108, 0, 10, Toes: 35), LeftLeg = new(-10, 4) };
        return Pose.BothSides(2.1f, down, knee, down, kick);
    }

    private static MotionClip Chicken()
    {
        var flapUp = High with
        {
            Chest = new(14, 0, 0),
            Head = new(-24, 0, 0),
            Arms = new(-18, 142, 84),
            RightLeg = new(45, 100, 22, Toes: 30),
        };
        var flapDown = Low with { Chest = new(26, 0, 0), Head = new(4, 0, 0), Arms = new(-18, 142, 18) };
        return Pose.BothSides(1.8f, flapDown, flapUp, flapDown with { Hips = new(0, 24, 0) }, flapUp with { Hips = new(0, 24, 0) });
    }

    private static MotionClip Pirouette()
    {
        var windUp = Low with { Hips = new(0, -35, 0), RightArm = new(70, 70, 10), LeftArm = new(-10, 10, 80) };
        var spin = Pose.Standing.Moved(0, 0.08f) with
        {
            Arms = new(0, 25, 92),
            RightLeg = new(55, 125, 10, Twist: 65),
            LeftLeg = new(0, 0, -4, Toes: 45),
        };
        // Turns are running totals. The last key faces 720 - 35 = 685, which looks the same as the
        // -35 of the first, so the loop closes without a jump.
        var round = new Vector3(0, 720, 0);
        var flourish = Pose.Crouching(20, spread: 18) with
        {
            Hips = round,
            Chest = new(-8, 0, 0),
            Head = new(-8, 0, 8),
            Arms = new(15, 6, 115),
        };
        return Pose.Clip(
            2.4f,
            loops: true,
            (0, windUp),
            (0.14f, spin with { Hips = new(0, 90, 0) }),
            (0.5f, spin with { Hips = new(0, 640, 0) }),
            (0.62f, flourish),
            (0.82f, flourish with { Head = new(-8, 0, -8) }),
            (1, windUp with { Hips = windUp.Hips + round }));
    }
}
