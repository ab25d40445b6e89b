/*
 * SetRefs collects the parts of a skin once its template is built and puts its limbs under the
 * control of animation. One of the Setup methods then attaches the skin to a runner or a gang
 * member, and both finish in joinTo. That ties the spring to the character's root body and aims
 * the reach chain at its head root. SetRefs has to come first, since the Setup methods use the
 * references it stores.
 */
namespace Ringleader;

/// <summary>The root of a body skin: its bones, its ragdoll and its rig, and the way they are joined to a character.</summary>
public sealed class PlayerSkinInfo : Component
{
    private const float k_SpringDamper = 1;

    internal Color m_DefaultColor = Color.White;
    internal int m_RagdollLayer = PhysicsLayers.Ragdoll;
    internal SceneObject? m_HeadBone;
    internal float _headHalfHeight;
    internal IReadOnlyList<LimbJoint> m_CharacterJoints = [];

    private List<PlayerLimbsDetector> m_LimbDetectors = [];
    private RendererGroup m_SkinnedMeshRenderer = null!;
    private MotionPlayer m_Animator = null!;
    private SpringLink m_SpringJoint = null!;
    private ReachRig m_RigIK = null!;
    private IReadOnlyList<RigidBody> m_Rigidbodies = [];
    private IReadOnlyList<Collider> m_Colliders = [];

    public Color DefaultColor => m_DefaultColor;
    public SceneObject HeadBone => m_HeadBone!;
    public float HeadHalfHeight => _headHalfHeight;
    public RendererGroup BodyMesh => m_SkinnedMeshRenderer;
    public MotionPlayer Animator => m_Animator;
    public SpringLink SpringJoint => m_SpringJoint;
    public ReachRig RigIK => m_RigIK;
    public IReadOnlyList<RigidBody> Rigidbodies => m_Rigidbodies;

    /// <summary>Collider i belongs to body i.</summary>
    public IReadOnlyList<Collider> Colliders => m_Colliders;

    public void Setup(Char_Player i_Player)
    {
        // Replaces whatever runner the detectors found among their parents on creation, so that a
        // limb landing on an end tile reaches this runner's ragdoll.
        foreach (PlayerLimbsDetector detector in m_LimbDetectors)
            detector.SetPlayer(i_Player);

        joinTo(i_Player, i_Player.HeadPositionUpdater);
    }

    /// <summary>A member wears its gun in place of head and hat.</summary>
    public void Setup(GangMember i_Member)
    {
        hideHead();
        joinTo(i_Member, i_Member.HeadPositionUpdater);
        // A skin without a hat is fine; the call is then skipped.
        FindInChildren<CharacterHatPositioner>(true)?.Owner.Destroy();
    }

    internal void showHead() => HeadBone.LocalScale = Vector3.One;

    /// <summary>Readies a freshly built template.</summary>
    internal void SetRefs()
    {
        // A head bone that is already assigned wins over the search by name.
        m_HeadBone ??= Owner.FindBone("head");
        m_Animator = Get<MotionPlayer>();
        m_SpringJoint = FindInChildren<SpringLink>(true)!;
        m_SkinnedMeshRenderer = FindInChildren<RendererGroup>(true)!;
        m_RigIK = FindInChildren<ReachRig>(true)!;
        m_Rigidbodies = FindAllInChildren<RigidBody>(true);
        m_Colliders = FindAllInChildren<Collider>(true);
        m_CharacterJoints = FindAllInChildren<LimbJoint>(true);
        // Must run before the detectors are collected, because it adds them to limbs that have
        // none. In the other order, Setup would miss the new ones.
        editorSetup();
        m_LimbDetectors = FindAllInChildren<PlayerLimbsDetector>(true);
    }

    private void editorSetup()
    {
        // A fully clear colour is taken as not set and becomes white.
        if (m_DefaultColor == Color.Clear)
            m_DefaultColor = Color.White;

        foreach (RigidBody limb in Rigidbodies)
        {
            // Kinematic limbs follow the animation until RagdollHandler frees them.
            limb.IsKinematic = true;
            // Head and spine get no detector, so their contacts raise no dust. The names match in
            // part, so "Spine1" is left out too. The null check keeps a limb from getting a second
            // detector.
            if (!limb.Owner.IsNamedLike("head", "spine") && limb.Find<PlayerLimbsDetector>() is null)
                limb.Owner.Add<PlayerLimbsDetector>();
        }

        Owner.SetLayerRecursively(m_RagdollLayer);
        (Find<AnimEventReceiver>() ?? Owner.Add<AnimEventReceiver>()).SetRefs();
        (SpringJoint.Damper, SpringJoint.ConnectedAnchor) = (k_SpringDamper, Vector3.Zero);
    }

    /// <summary>
    /// Scaling to zero hides the head but keeps the bone in place for code that reads HeadBone;
    /// showHead undoes it.
    /// </summary>
    private void hideHead() => HeadBone.LocalScale = Vector3.Zero;

    private void joinTo(Component i_Character, CharacterHeadPositionUpdaterV2 i_HeadUpdater)
    {
        // The character must carry a RigidBody on its own object.
        SpringJoint.Connected = i_Character.Get<RigidBody>();
        FindInChildren<ReachChain>(true)!.Target = i_HeadUpdater.HeadRoot;
        // The rig starts without influence, and the rebuild comes after the new target is set.
        RigIK.Weight = 0;
        RigIK.Rebuild();
    }
}
