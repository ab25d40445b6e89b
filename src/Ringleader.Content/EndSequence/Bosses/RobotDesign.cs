/*
 * Gives BossDesign the robot's meshes and its looping boxing routine. The meshes are mostly boxes
 * and cylinders stacked in thin layers, so small differences in z decide what shows in front. The
 * taunt times the torso, head and jaw to the punches, so a punch that moves to another key must
 * take their keys with it.
 */
namespace Ringleader.Content;

/// <summary>A tin robot with a glowering visor and boxing gloves, who bobs and throws punches.</summary>
internal sealed class RobotDesign : BossDesign
{
    private static readonly Color Tin = Color.Hex(0x3FB6E8);
    private static readonly Color Steel = Color.Hex(0xD5DEF2);

    protected override string Name => "Robot";

    protected override Color StageColor => Palette.Orange;

    /// <summary>
    /// Three rings at heights 0.42, 0.58 and 0.74 make each leg, filling the gap between the foot
    /// and the dark hip block.
    /// </summary>
    protected override MeshBuilder Legs(MeshBuilder mesh) => mesh
        .Paint(Steel).Torus(0.17f, 0.085f, sides: 10, tubeSides: 5).At(0.48f, 0.42f, 0).Repeated(3, Vector3.Up * 0.16f).Mirrored()
        .Paint(Tin).Box(0.66f, 0.36f, 0.95f, 0.14f).At(0.52f, 0.18f, 0.12f).Mirrored()
        .Paint(Palette.Ink).Box(1.3f, 0.32f, 0.8f, 0.14f).At(0, 0.9f, 0);

    /// <summary>
    /// Each layer stands a little proud of the one behind: the body's front is at 0.55, the panel's
    /// at 0.6, and the disc and star are centred at 0.6 and 0.66. Making the body deeper would
    /// swallow them.
    /// </summary>
    protected override MeshBuilder Torso(MeshBuilder mesh) => mesh
        .Paint(Tin).Box(1.6f, 1.35f, 1.1f, 0.26f).At(0, 0.78f, 0)
        .Paint(Steel).Box(1.05f, 0.85f, 0.12f, 0.05f).At(0, 0.76f, 0.54f).Cylinder(0.26f, 0.3f, sides: 10).At(0, 1.5f, 0)
        .Paint(Palette.Ink).Cylinder(0.27f, 0.1f).AlongZ().At(0, 0.86f, 0.6f)
        .Paint(Palette.Coin).Extrude(Outlines.Star(5, 0.23f, 0.11f), 0.08f).At(0, 0.86f, 0.66f)
        .Paint(Palette.Bad).Sphere(0.07f, sides: 6).At(-0.3f, 0.46f, 0.6f).Repeated(4, Vector3.Right * 0.2f);

    /// <summary>
    /// The eyes are slanted bars, so AddGlare is not used. The sphere after them keeps their colour
    /// and tops the aerial, whose rod ends at about 1.26 + 0.225 = 1.485, inside the ball at 1.56.
    /// The dark box below is the mouth behind the teeth.
    /// </summary>
    protected override MeshBuilder Head(MeshBuilder mesh) => mesh
        .Paint(Tin).Box(1.3f, 0.8f, 1, 0.22f).At(0, 0.68f, 0)
        .Paint(Palette.Ink).Box(1.05f, 0.42f, 0.14f, 0.07f).At(0, 0.7f, 0.47f).Box(1, 0.3f, 0.76f).At(0, 0.24f, 0)
        .Paint(Palette.Bad).Capsule(0.085f, 0.42f, sides: 8).Turned(0, 0, -72).At(0.25f, 0.7f, 0.54f).Mirrored()
        .Sphere(0.14f, sides: 8).At(0, 1.56f, 0)
        .Paint(Steel).Cylinder(0.04f, 0.45f, sides: 6).At(0, 1.26f, 0)
        .Paint(Palette.Coin).Cone(0.22f, 0.24f, 0.12f, sides: 8).AlongX().At(0.76f, 0.68f, 0).Mirrored();

    /// <summary>
    /// Five teeth run from -0.4 to 0.4 in steps of 0.2, so a new count or step needs a new start to
    /// stay centred.
    /// </summary>
    protected override MeshBuilder Jaw(MeshBuilder mesh) => mesh
        .Paint(Steel).Box(1.24f, 0.2f, 1, 0.08f).At(0, 0.08f, 0.04f)
        .Paint(Color.White).Box(0.15f, 0.16f, 0.08f).At(-0.4f, 0.24f, 0.48f).Repeated(5, Vector3.Right * 0.2f);

    /// <summary>
    /// The cuff sits on the tube's last point and covers its open end, so the two must move
    /// together. The thumb is at negative x, the inner side of the right arm, and the flip in Build
    /// keeps it on the inner side of the left.
    /// </summary>
    protected override MeshBuilder Arm(MeshBuilder mesh) => mesh
        .Paint(Palette.Coin).Sphere(0.3f, sides: 10).At(0.05f, 0, 0)
        .Paint(Steel).Tube([new(0.1f, 0, 0), new(0.28f, -0.4f, 0), new(0.24f, -0.8f, 0.15f)], 0.14f)
        .Paint(Color.White).Cylinder(0.27f, 0.2f, 0.06f, sides: 10).Turned(-20, 0, 0).At(0.24f, -0.8f, 0.15f)
        .Paint(Palette.Bad).Sphere(0.44f, sides: 12).At(0.22f, -1.18f, 0.28f).Sphere(0.18f, sides: 8).At(-0.14f, -1.02f, 0.42f);

    protected override MotionClip Taunt()
    {
        // Angles for the right arm, which the left takes through Mirror. The hop is a distance,
        // added to the torso's resting place.
        Vector3 guard = new(-55, -12, 12), punch = new(-100, -18, 0), hop = new(0, 0.14f, 0);
        // The right punch lands at 0.17 and the left at 0.37, with the torso turning 26 degrees
        // into each and the head 20 back, so that he keeps looking ahead. The big swing at 0.74
        // has its own shout. Twelve keys, raised on the odd beats, give six hops of 0.4 s each;
        // dividing by 12f matters, as whole numbers would put every key at 0. Both arms begin and
        // end on guard, so the loop has no jump.
        return new MotionClip(2.4f, loops: true)
            .Turn(RightArmBone, (0.1f, guard), (0.17f, punch), (0.27f, guard), (0.62f, guard), (0.74f, new(-165, 0, 10)), (0.92f, guard))
            .Turn(LeftArmBone, (0.3f, Mirror(guard)), (0.37f, Mirror(punch)), (0.47f, Mirror(guard)))
            .Turn(TorsoBone, (0.08f, default), (0.17f, new(6, -26, 0)), (0.37f, new(6, 26, 0)), (0.6f, new(12, 10, 8)),
                (0.76f, new(-8, -20, -6)))
            .Move(TorsoBone, Enumerable.Range(0, 12).Select(beat => (beat / 12f, hop * (beat % 2))))
            .Turn(HeadBone, (0.17f, new(0, 20, 0)), (0.37f, new(0, -20, 0)), (0.6f, default), (0.8f, new(-8, 14, 0)))
            .Turn(JawBone, (0.66f, default), (0.74f, new(18, 0, 0)), (0.82f, default), (0.88f, new(14, 0, 0)), (0.94f, default));
    }
}
