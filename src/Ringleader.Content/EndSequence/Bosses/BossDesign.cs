/*
 * Turns the boss designs into templates. A subclass supplies a name, a stage colour, five meshes
 * and a taunt; this class owns the joints, the death clip and the assembly in Build. Meshes and
 * motions are made when first needed and kept on the design, and Designs holds one instance of
 * each, so bosses of one design share them. The bone names tie the halves together: Build names
 * the objects with them, and the clips address their turns and moves to them.
 */
namespace Ringleader.Content;

/// <summary>
/// A boss: five rigid pieces on one small skeleton, modelled facing +z at about 4 units tall. An arm is the right one, hanging from its
/// shoulder; the jaw turns about the head's origin.
/// </summary>
internal abstract class BossDesign
{
    /// <summary>
    /// The root of the chain: the torso hangs from it, the head and both arms from the torso, and
    /// the jaw from the head. A turn of this bone therefore carries the whole body but not the
    /// stage.
    /// </summary>
    protected const string RootBone = "Feet";
    protected const string TorsoBone = "Torso";
    protected const string HeadBone = "Head";
    protected const string JawBone = "Jaw";
    protected const string LeftArmBone = "Arm L";
    protected const string RightArmBone = "Arm R";

    /// <summary>
    /// Designs are drawn in model units, so a boss of about 4 units stands about 12 tall in the
    /// scene.
    /// </summary>
    private const float Scale = 3;

    /// <summary>The gang may walk right up to the boss's own position, so the model stands this far behind it.</summary>
    private const float SetBack = 7;

    /// <summary>
    /// Measured from the feet, while Shoulder and Neck are measured from the hips. The shoulder is
    /// thus 0.9 + 1.15 = 2.05 model units above the ground.
    /// </summary>
    private static readonly Vector3 Hips = new(0, 0.9f, 0);
    private static readonly Vector3 Shoulder = new(0.9f, 1.15f, 0);
    private static readonly Vector3 Neck = new(0, 1.5f, 0.05f);

    private (Mesh Stage, Mesh Legs, Mesh Torso, Mesh Head, Mesh Jaw, Mesh Arm)? _meshes;

    /// <summary>
    /// Each enumeration makes new templates, but over the same designs, so the meshes and motions
    /// already made are used again.
    /// </summary>
    public static IEnumerable<Template> Templates => Designs.Select(design => new Template($"Boss_{design.Name}", design.Build));

    protected abstract string Name { get; }

    /// <summary>The colour of the stage that it stands on.</summary>
    protected abstract Color StageColor { get; }

    private static BossDesign[] Designs { get; } = [new OgreDesign(), new RobotDesign(), new YetiDesign()];

    /// <summary>
    /// The states take their names from Boss's own constants, so that both sides agree on them. The
    /// taunts loop; the fall plays once.
    /// </summary>
    private MotionGraph Motions => field ??=
        new MotionGraph(new MotionState(Boss.k_IdleState, Taunt()), new MotionState(Boss.k_DeathState, Fall()));

    /// <summary>
    /// Each of these methods receives an empty builder and returns it unbuilt. Coordinates are
    /// those of the bone that carries the mesh: for the legs the origin lies on the ground between
    /// the feet, for the torso at the hips.
    /// </summary>
    protected abstract MeshBuilder Legs(MeshBuilder mesh);

    protected abstract MeshBuilder Torso(MeshBuilder mesh);

    protected abstract MeshBuilder Head(MeshBuilder mesh);

    /// <summary>
    /// Build gives the jaw no offset from the head, so it swings about the head's origin and its
    /// mesh must be drawn forward of that to open like a mouth.
    /// </summary>
    protected abstract MeshBuilder Jaw(MeshBuilder mesh);

    /// <summary>
    /// Drawn once for both arms, from the shoulder at the origin down and out towards +x. Build
    /// flips it for the left side.
    /// </summary>
    protected abstract MeshBuilder Arm(MeshBuilder mesh);

    /// <summary>What it does while it waits, in a loop.</summary>
    protected abstract MotionClip Taunt();

    /// <summary>Two glaring eyes under slanted brows.</summary>
    protected static MeshBuilder AddGlare(MeshBuilder mesh, Vector3 eye, float radius, Color brow) => mesh
        .Paint(Color.White).Sphere(radius, sides: 10).Scaled(1, 1, 0.6f).At(eye).Mirrored()
        .Paint(Palette.Ink).Sphere(radius * 0.48f, sides: 8).At(eye + new Vector3(-0.15f, -0.1f, 0.36f) * radius).Mirrored()
        .Paint(brow).Capsule(radius * 0.4f, radius * 2.8f, sides: 6).Turned(0, 0, -68).At(eye + new Vector3(0, 0.9f, 0.4f) * radius)
        .Mirrored();

    /// <summary>The left arm's form of a turn of the right arm.</summary>
    protected static Vector3 Mirror(Vector3 euler) => euler * new Vector3(1, -1, -1);

    /// <summary>
    /// Times are shares of the 1.4 s. The body tips onto its back by 0.65 (0.91 s), bounces up 10
    /// degrees and settles at -86. It turns about its feet, so without the lift of 0.6 half its
    /// depth would sink into the stage.
    /// </summary>
    private static MotionClip Fall() => new MotionClip(1.4f)
        .Turn(RightArmBone, (0, default), (0.3f, new(-60, 0, 120)), (0.8f, new(0, 0, 80)))
        .Turn(LeftArmBone, (0, default), (0.35f, new(-60, 0, -120)), (0.85f, new(0, 0, -60)))
        .Turn(RootBone, (0, default), (0.25f, new(-14, 0, 0)), (0.65f, new(-88, 0, 0)), (0.8f, new(-78, 0, 0)), (1, new(-86, 0, 0)))
        .Move(RootBone, (0, default), (0.3f, new(0, 0.8f, -0.2f)), (0.65f, new(0, 0.6f, -0.4f)))
        .Turn(HeadBone, (0, default), (0.15f, new(-30, 0, 0)), (1, new(0, 40, 0)))
        .Turn(JawBone, (0, default), (0.15f, new(28, 0, 0)));

    /// <summary>
    /// Hangs on the model and not on a bone, so it stays still while the boss stamps or falls. The
    /// small sphere is placed once at the rim and then repeated around the vertical axis.
    /// </summary>
    private Mesh Stage() => new MeshBuilder()
        .Paint(StageColor).Cylinder(2.45f, 0.5f, 0.08f, sides: 24).At(0, -0.26f, 0)
        .Paint(Color.White).Cylinder(1.7f, 0.12f, 0.04f, sides: 24).At(0, -0.02f, 0)
        .Paint(Palette.Coin).Sphere(0.09f, sides: 6).At(0, 0, 2.1f).Around(14, Vector3.UnitY).AsDetail()
        .Paint(StageColor.Darker(0.25f)).Cone(0.5f, 2.6f, 2.2f, sides: 12).At(0, -1.8f, 0)
        .Build();

    private void Build(SceneObject root)
    {
        var meshes = _meshes ??=
            (Stage(), Legs(new()).Build(), Torso(new()).Build(), Head(new()).Build(), Jaw(new()).Build(), Arm(new()).Build());
        // The designs face +z, so the half turn below makes the boss look back at the gang that
        // comes towards it.
        var model = root.AddChild("Model", Vector3.Forward * SetBack);
        (model.LocalEuler, model.LocalScale) = (new Vector3(0, 180, 0), new Vector3(Scale));
        model.AddMesh("Stage", meshes.Stage, Material.Matte(Color.White), castsShadow: false);

        // AddMesh returns the mesh's component, and Owner is the new object that carries it. Going
        // through Owner is what nests each bone under the one before.
        var torso = model.AddMesh(RootBone, meshes.Legs, Props.Glossy).Owner.AddMesh(TorsoBone, meshes.Torso, Props.Glossy, Hips).Owner;
        torso.AddMesh(HeadBone, meshes.Head, Props.Glossy, Neck).Owner.AddMesh(JawBone, meshes.Jaw, Props.Glossy);
        torso.AddMesh(RightArmBone, meshes.Arm, Props.Glossy, Shoulder);
        // The left arm is the right arm's mesh flipped by a scale of -1 in x. A flip reverses
        // turns about y and z but not about x, which is why clips pass this arm's angles through
        // Mirror.
        torso.AddMesh(LeftArmBone, meshes.Arm, Props.Glossy, Shoulder with { X = -Shoulder.X }).Owner.LocalScale = new Vector3(-1, 1, 1);
        model.Add(new MotionPlayer(Motions));

        // The collider and the hit point hang on the root, outside the scaled and shifted model,
        // so scale and set-back are applied by hand: 6 up and 7 ahead.
        var chest = new Vector3(0, 2 * Scale, SetBack);
        // Measures 6 by 12 by 4.5. Centred 6 up, it reaches from the ground to a height of 12.
        root.Add(new BoxCollider { Center = chest, Size = new Vector3(2, 4, 1.5f) * Scale });
        // The hit point lies 3 units in front of the chest, at z = 4, just clear of the collider's
        // front face at 4.75. It is set before SetRefs runs.
        root.Add(new Boss { m_HitPoint = root.AddChild("Hit Point", chest + Vector3.Back * Scale) }).SetRefs();
    }
}
