/*
 * Gives BossDesign the ogre's meshes and its looping taunt, which are asked for once and then
 * kept. In the builder chains a colour lasts until the next Paint, and the calls that scale, turn,
 * place or mirror follow the shape that they act on, so their order matters. Each mesh is drawn in
 * its own bone's coordinates, and the taunt moves those bones by name.
 */
namespace Ringleader.Content;

/// <summary>A horned, pot-bellied ogre with an underbite, who beats his chest and roars.</summary>
internal sealed class OgreDesign : BossDesign
{
    private static readonly Color Hide = Color.Hex(0x8B4DF0);
    private static readonly Color Belly = Color.Hex(0xC9A6FF);
    private static readonly Color Bone = Color.Hex(0xFFF3CF);

    protected override string Name => "Ogre";

    protected override Color StageColor => Palette.Pink;

    /// <summary>
    /// The toes start at 0.38 and step by 0.18 to 0.56 and 0.74, which centres them on the foot at
    /// 0.56; a foot that moves must take them along. The trunks belong to this mesh, so they stay
    /// put when the torso twists.
    /// </summary>
    protected override MeshBuilder Legs(MeshBuilder mesh) => mesh
        .Paint(Hide).Rod(new(0.45f, 0.9f, 0), new(0.55f, 0.3f, 0), 0.34f, 0.27f).Mirrored()
        .Dome(0.36f, sides: 10).Scaled(1, 0.9f, 1.4f).At(0.56f, 0, 0.14f).Mirrored()
        .Paint(Bone).Sphere(0.09f, sides: 6).At(0.38f, 0.09f, 0.58f).Repeated(3, Vector3.Right * 0.18f).Mirrored().AsDetail()
        .Paint(Palette.Bad).Sphere(0.84f).Scaled(1, 0.55f, 0.85f).At(0, 0.92f, 0);

    /// <summary>
    /// Heights count from the hips. The belt's front reaches (0.76 + 0.12) * 0.88, about 0.77, so
    /// the buckle at 0.8 sits on it and is not buried.
    /// </summary>
    protected override MeshBuilder Torso(MeshBuilder mesh) => mesh
        .Paint(Hide).Sphere(0.92f, sides: 18).Scaled(1, 0.98f, 0.84f).At(0, 0.75f, 0)
        .Paint(Belly).Sphere(0.56f, sides: 16).Scaled(1, 0.92f, 0.62f).At(0, 0.72f, 0.58f)
        .Paint(Palette.Ink).Torus(0.76f, 0.12f, sides: 16, tubeSides: 6).Scaled(1, 1, 0.88f).At(0, 0.16f, 0)
        .Paint(Palette.Coin).Torus(0.17f, 0.07f, sides: 12, tubeSides: 6).AlongZ().At(0, 0.16f, 0.8f);

    /// <summary>
    /// The dark flattened sphere is the inside of the mouth, which shows when the jaw drops. The
    /// last Mirrored makes the second horn.
    /// </summary>
    protected override MeshBuilder Head(MeshBuilder mesh) => AddGlare(mesh, new(0.26f, 0.6f, 0.56f), 0.18f, Palette.Ink)
        .Paint(Hide).Sphere(0.68f, sides: 16).Scaled(1.08f, 0.92f, 0.92f).At(0, 0.46f, 0)
        .Cone(0.16f, 0.4f, sides: 6).Turned(0, 0, -75).At(0.85f, 0.5f, 0).Mirrored()
        .Paint(Belly).Sphere(0.14f, sides: 8).Scaled(1.3f, 0.9f, 1).At(0, 0.4f, 0.64f)
        .Paint(Palette.Ink).Sphere(0.4f, sides: 10).Scaled(1.15f, 0.5f, 0.6f).At(0, 0.14f, 0.36f)
        .Paint(Palette.Coin).Tube([new(0.42f, 0.85f, 0), new(0.72f, 1.02f, 0), new(0.84f, 1.3f, 0), new(0.74f, 1.58f, 0)], Tapering)
        .Mirrored();

    /// <summary>
    /// The tusks are part of the jaw, so they ride down with it when he roars.
    /// </summary>
    protected override MeshBuilder Jaw(MeshBuilder mesh) => mesh
        .Paint(Hide).Box(1.1f, 0.32f, 0.8f, 0.16f).At(0, 0.04f, 0.32f)
        .Paint(Bone).Cone(0.1f, 0.34f, sides: 6).Turned(8, 0, -10).At(0.4f, 0.32f, 0.62f).Mirrored();

    /// <summary>
    /// The second rod starts where the first ends, at the elbow, so the two points must change
    /// together. The spike is moved up before it is turned, so the turn swings it about the
    /// shoulder to roughly (0.26, 0.45), in line with the tilted pad.
    /// </summary>
    protected override MeshBuilder Arm(MeshBuilder mesh) => mesh
        .Paint(Hide).Rod(default, new(0.25f, -0.6f, 0), 0.32f, 0.24f).Rod(new(0.25f, -0.6f, 0), new(0.2f, -0.95f, 0.25f), 0.24f, 0.27f)
        .Sphere(0.36f, sides: 10).At(0.2f, -1.15f, 0.35f)
        .Paint(Palette.Ink).Dome(0.4f, sides: 10).Turned(0, 0, -30).At(0.04f, 0.04f, 0)
        .Paint(Palette.Coin).Cone(0.12f, 0.34f, sides: 6).At(0, 0.52f, 0).Turned(0, 0, -30)
        .Torus(0.27f, 0.08f, sides: 10, tubeSides: 5).Turned(-30, 0, 0).At(0.21f, -0.88f, 0.2f);

    protected override MotionClip Taunt()
    {
        // Angles for the right arm. Mirror gives the left arm's: thump becomes (-75, 55, 0), which
        // brings that fist inwards too.
        Vector3 wide = new(-50, 20, 30), thump = new(-75, -55, 0), raised = new(-20, 0, 130);
        // Keys are shares of 3.2 s, so the fists change over every 0.32 s. The left arm starts on
        // thump while the right starts on wide, which makes them beat in turn. From 0.56 both are
        // raised, and the jaw is open until about 0.82 for the roar. No track needs a key at 1, as
        // the loop leads back to the first.
        return new MotionClip(3.2f, loops: true)
            .Turn(RightArmBone, (0, wide), (0.1f, thump), (0.2f, wide), (0.3f, thump), (0.42f, wide), (0.56f, raised), (0.84f, raised))
            .Turn(LeftArmBone, (0, Mirror(thump)), (0.1f, Mirror(wide)), (0.2f, Mirror(thump)), (0.3f, Mirror(wide)), (0.4f, Mirror(thump)),
                (0.56f, Mirror(raised)), (0.84f, Mirror(raised)))
            .Turn(TorsoBone, (0, new(4, 8, 0)), (0.1f, new(4, -8, 0)), (0.2f, new(4, 8, 0)), (0.3f, new(4, -8, 0)), (0.46f, new(12, 0, 0)),
                (0.58f, new(-10, 0, 0)), (0.84f, new(-8, 0, 0)))
            .Turn(HeadBone, (0.46f, new(8, 0, 0)), (0.58f, new(-8, 0, 0)), (0.66f, new(-4, 14, 6)), (0.76f, new(-4, -14, -6)),
                (0.9f, default))
            .Turn(JawBone, (0.48f, default), (0.56f, new(26, 0, 0)), (0.82f, new(22, 0, 0)), (0.9f, default));
    }

    /// <summary>
    /// The horn's radius along its length, from 0.17 at the head to 0.03 at the tip; halfway it is
    /// 0.1.
    /// </summary>
    private static float Tapering(float along) => float.Lerp(0.17f, 0.03f, along);
}
