/*
 * Gives BossDesign the yeti's meshes and its looping stamp. Much of the shape comes from drawing
 * one tuft, tooth or claw and repeating it, so a change to the first copy moves the whole set. The
 * second half of the taunt mirrors the first, with the arms trading places, and the left arm's
 * angles are written out here and not passed through Mirror.
 */
namespace Ringleader.Content;

/// <summary>A shaggy orange cyclops with a crown, who stamps from side to side and waves the gang on.</summary>
internal sealed class YetiDesign : BossDesign
{
    private static readonly Color Fur = Color.Hex(0xFF7A2E);
    private static readonly Color Tufts = Color.Hex(0xFFB04A);
    private static readonly Color Paws = Color.Hex(0xFFE2B8);

    protected override string Name => "Yeti";

    protected override Color StageColor => Palette.Cyan;

    /// <summary>
    /// The paw is turned before it is placed, so it points outwards about its own middle and does
    /// not swing around the body.
    /// </summary>
    protected override MeshBuilder Legs(MeshBuilder mesh) => mesh
        .Paint(Fur).Rod(new(0.42f, 1, 0), new(0.5f, 0.4f, 0), 0.36f, 0.33f).Mirrored()
        .Paint(Paws).Dome(0.38f, sides: 10).Scaled(1.1f, 0.8f, 1.55f).Turned(0, 14, 0).At(0.56f, 0, 0.2f).Mirrored();

    /// <summary>
    /// The lower tufts hang points down in a ring of 11. The ring is squashed as a whole after
    /// Around, to follow the body, which is flatter from front to back.
    /// </summary>
    protected override MeshBuilder Torso(MeshBuilder mesh) => mesh
        .Paint(Fur).Rod(new(0, 0.6f, 0), new(0, 1.05f, 0), 0.88f, 0.8f, sides: 16).Scaled(1, 1, 0.85f)
        .Cone(0.24f, 0.5f, sides: 5).Turned(160, 0, 0).At(0, 0.1f, 0.66f).Around(11, Vector3.UnitY).Scaled(1.08f, 1, 0.9f)
        .Paint(Paws).Sphere(0.56f, sides: 12).Scaled(1, 1.05f, 0.5f).At(0, 0.62f, 0.54f)
        .Paint(Tufts).Cone(0.24f, 0.6f, sides: 5).Turned(135, 0, 0).At(0, 1.2f, 0.68f).Around(10, Vector3.UnitY);

    /// <summary>
    /// There is one eye, so it is neither mirrored nor made by AddGlare. Its layers reach z of
    /// about 0.75, 0.79 and 0.82, so the iris and pupil each stand out by only 0.04; moving one can
    /// hide it. The four teeth run from -0.27 to 0.27 and belong to the head, so they stay up when
    /// the jaw drops.
    /// </summary>
    protected override MeshBuilder Head(MeshBuilder mesh) => mesh
        .Paint(Fur).Sphere(0.74f, sides: 16).Scaled(1.05f, 0.95f, 0.9f).At(0, 0.48f, 0)
        .Paint(Tufts).Cone(0.17f, 0.45f, sides: 5).Turned(0, 0, -80).At(0.86f, 0.25f, 0).Repeated(3, new Vector3(-0.03f, 0.2f, 0))
        .Mirrored()
        .Paint(Color.White).Sphere(0.32f, sides: 12).Scaled(1, 1, 0.55f).At(0, 0.64f, 0.57f)
        .Cone(0.07f, 0.16f, sides: 5).Turned(180, 0, 0).At(-0.27f, 0.18f, 0.62f).Repeated(4, Vector3.Right * 0.18f)
        .Paint(Palette.Good).Sphere(0.17f, sides: 10).Scaled(1, 1, 0.5f).At(0, 0.6f, 0.7f)
        .Paint(Palette.Ink).Sphere(0.09f, sides: 8).At(0, 0.6f, 0.73f)
        .Capsule(0.07f, 0.5f, sides: 6).Turned(0, 0, -70).At(0.19f, 0.92f, 0.64f).Mirrored()
        .Sphere(0.42f, sides: 10).Scaled(1.15f, 0.45f, 0.6f).At(0, 0.12f, 0.38f)
        .Paint(Palette.Coin).Cylinder(0.36f, 0.2f, sides: 10).At(0, 1.2f, 0)
        .Cone(0.11f, 0.3f, sides: 5).At(0, 1.44f, 0.27f).Around(6, Vector3.UnitY);

    /// <summary>
    /// The tongue belongs to the jaw and drops with it, in front of the dark mouth that is part of
    /// the head.
    /// </summary>
    protected override MeshBuilder Jaw(MeshBuilder mesh) => mesh
        .Paint(Fur).Sphere(0.56f, sides: 12).Scaled(1.05f, 0.3f, 0.8f).At(0, -0.04f, 0.3f)
        .Paint(Palette.Bad).Sphere(0.22f, sides: 8).Scaled(1, 0.4f, 1.3f).At(0, 0.09f, 0.5f);

    /// <summary>
    /// The claws stand at 0.12, 0.3 and 0.48, centred on the paw at 0.3, and are turned by 180
    /// degrees to point down.
    /// </summary>
    protected override MeshBuilder Arm(MeshBuilder mesh) => mesh
        .Paint(Fur).Rod(default, new(0.26f, -1.05f, 0.1f), 0.27f, 0.34f)
        .Paint(Paws).Sphere(0.33f, sides: 10).At(0.3f, -1.4f, 0.14f)
        .Paint(Palette.Ink).Cone(0.07f, 0.26f, sides: 5).Turned(180, 0, 0).At(0.12f, -1.76f, 0.2f).Repeated(3, Vector3.Right * 0.18f);

    /// <summary>
    /// One loop is two stamps, each 0.9 s. The body is lowest at 0.25 and 0.75, and the torso
    /// squashes 0.03 later, about 0.05 s, as if from the landing; it widens as it flattens, to keep
    /// its bulk. The head tilts 0.08 late, so that it seems to trail. The right arm's angles at 0
    /// are the left's at 0.5 with y and z negated, so change them in pairs.
    /// </summary>
    protected override MotionClip Taunt() => new MotionClip(1.8f, loops: true)
        .Turn(RootBone, (0, new(0, 8, 8)), (0.5f, new(0, -8, -8)))
        .Move(RootBone, (0, new(0, 0.1f, 0)), (0.25f, default), (0.5f, new(0, 0.1f, 0)), (0.75f, default))
        .Scale(TorsoBone, (0, Vector3.One), (0.28f, new(1.06f, 0.93f, 1.06f)), (0.5f, Vector3.One), (0.78f, new(1.06f, 0.93f, 1.06f)))
        .Turn(RightArmBone, (0, new(-20, 0, 145)), (0.5f, new(-30, 0, 35)))
        .Turn(LeftArmBone, (0, new(-30, 0, -35)), (0.5f, new(-20, 0, -145)))
        .Turn(HeadBone, (0.08f, new(0, 0, -10)), (0.58f, new(0, 0, 10)))
        .Turn(JawBone, (0, new(22, 0, 0)), (0.25f, default), (0.5f, new(22, 0, 0)), (0.75f, default));
}
