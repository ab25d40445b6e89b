/*
 * Holds the two bodies that outfits can choose from, round and boxy. Each is built when first
 * asked for and then kept, so figures with the same physique share its meshes. The sizes come from
 * Bones, which keeps the limbs as long as the skeleton's segments.
 */
using static Ringleader.Content.Bones;

namespace Ringleader.Content;

/// <summary>The white meshes of a body, which take its colour. Each is built about its own bone, and serves both sides.</summary>
internal sealed record Physique(Mesh Pelvis, Mesh Torso, Mesh Skull, Mesh UpperArm, Mesh LowerArm, Mesh UpperLeg, Mesh LowerLeg)
{
    /// <summary>A torso is this much less deep than wide.</summary>
    public const float Flatness = 0.82f;

    /// <summary>
    /// Just under white, so legs and hips come out a shade darker than the torso once the body's
    /// colour is laid over them.
    /// </summary>
    private static readonly Color Trousers = new(0.8f, 0.8f, 0.88f);

    /// <summary>
    /// The arguments go from pelvis to lower leg and are all meshes, so swapping two would still
    /// compile and dress the wrong bone.
    /// </summary>
    public static Physique Round => field ??= new(
        new MeshBuilder().Paint(Trousers).Rod(new(0, 0.08f, 0), new(0, 0.17f, 0), 0.228f, 0.215f, 14).Scaled(1, 0.85f, Flatness).Build(),
        new MeshBuilder().Rod(new(0, 0.06f, 0), new(0, 0.27f, 0), 0.232f, 0.25f, 14).Scaled(1, 1, Flatness).Build(),
        new MeshBuilder().Sphere(HeadRadius, 18).At(0, HeadRadius, 0).Build(),
        new MeshBuilder().Rod(Vector3.Zero, Vector3.Down * ArmSegment, 0.092f, 0.075f, 8).Build(),
        new MeshBuilder().Rod(Vector3.Zero, Vector3.Down * 0.2f, 0.075f, 0.068f, 8).Sphere(0.095f, 8).At(0, -ArmSegment, 0).Build(),
        new MeshBuilder().Paint(Trousers).Rod(Vector3.Zero, Vector3.Down * LegSegment, 0.118f, 0.098f, 8).Build(),
        new MeshBuilder().Paint(Trousers).Rod(Vector3.Zero, Vector3.Down * 0.26f, 0.098f, 0.082f, 8).Build());

    public static Physique Boxy => field ??= new(
        new MeshBuilder().Paint(Trousers).Box(0.42f, 0.22f, 0.32f, 0.06f).At(0, 0.05f, 0).Cylinder(0.14f, 0.14f).At(0, 0.2f, 0).Build(),
        new MeshBuilder().Box(0.48f, 0.48f, 0.4f, 0.08f).At(0, 0.26f, 0).Build(),
        new MeshBuilder().Box(0.52f, 0.46f, 0.48f, 0.1f).At(0, HeadRadius - 0.02f, 0).Build(),
        Piston(0.11f, ArmSegment).Build(),
        Piston(0.075f, ArmSegment).Box(0.17f, 0.17f, 0.17f, 0.04f).At(0, -ArmSegment, 0).Build(),
        Piston(0.1f, LegSegment).Build(),
        Piston(0.09f, LegSegment).Box(0.18f, 0.18f, 0.19f, 0.04f).At(0, -0.2f, 0).Build());

    /// <summary>
    /// A cylinder is centred on its middle, so moving it down by half its length hangs it from the
    /// joint at the bone. White is set last, so a hand or foot added afterwards takes the full body
    /// colour.
    /// </summary>
    private static MeshBuilder Piston(float joint, float length) =>
        new MeshBuilder().Paint(Trousers).Cylinder(0.052f, length, sides: 6).At(0, -length / 2, 0).Paint(Color.White).Sphere(joint, 8);
}
