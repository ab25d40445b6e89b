namespace Ringleader;

/// <summary>The root of a body skin: its bones, its ragdoll and its rig, and the way they are joined to a character.</summary>
public sealed class PlayerSkinInfo : Component
{
    private const float k_SpringDamper = 1;

    internal Color m_DefaultColor = Color.White;
    internal int m_RagdollLayer = PhysicsLayers.Ragdoll;
    internal SceneObject? m_HeadBone;
    internal float _headHalfHeight;

    private List<PlayerLimbsDetector> m_LimbDetectors = [];

    public Color DefaultColor => m_DefaultColor;
    public SceneObject HeadBone => m_HeadBone!;
    public float HeadHalfHeight => _headHalfHeight;
    public RendererGroup BodyMesh { get; private set; } = null!;
    public MotionPlayer Animator { get; private set; } = null!;
    public SpringLink SpringJoint { get; private set; } = null!;
    public ReachRig RigIK { get; private set; } = null!;
    public IReadOnlyList<RigidBody> Rigidbodies { get; private set; } = [];

    /// <summary>Collider i belongs to body i.</summary>
    public IReadOnlyList<Collider> Colliders { get; private set; } = [];

    public void Setup(Char_Player i_Player)
    {
        foreach (PlayerLimbsDetector detector in m_LimbDetectors)
            detector.SetPlayer(i_Player);

        joinTo(i_Player, i_Player.HeadPositionUpdater);
    }

    /// <summary>A member wears its gun in place of head and hat.</summary>
    public void Setup(GangMember i_Member)
    {
        hideHead();
        joinTo(i_Member, i_Member.HeadPositionUpdater);
        FindInChildren<CharacterHatPositioner>(true)?.Owner.Destroy();
    }

    internal void showHead() => HeadBone.LocalScale = Vector3.One;

    /// <summary>Readies a freshly built template.</summary>
    internal void SetRefs()
    {
        m_HeadBone ??= Owner.FindBone("head");
        Animator = Get<MotionPlayer>();
        SpringJoint = FindInChildren<SpringLink>(true)!;
        BodyMesh = FindInChildren<RendererGroup>(true)!;
        RigIK = FindInChildren<ReachRig>(true)!;
        Rigidbodies = FindAllInChildren<RigidBody>(true);
        Colliders = FindAllInChildren<Collider>(true);
        editorSetup();
        m_LimbDetectors = FindAllInChildren<PlayerLimbsDetector>(true);
    }

    private void editorSetup()
    {
        if (m_DefaultColor == Color.Clear)
            m_DefaultColor = Color.White;

        foreach (RigidBody limb in Rigidbodies)
        {
            limb.IsKinematic = true;
            if (!limb.Owner.IsNamedLike("head", "spine") && limb.Find<PlayerLimbsDetector>() is null)
                limb.Owner.Add<PlayerLimbsDetector>();
        }

        Owner.SetLayerRecursively(m_RagdollLayer);
        (Find<AnimEventReceiver>() ?? Owner.Add<AnimEventReceiver>()).SetRefs();
        (SpringJoint.Damper, SpringJoint.ConnectedAnchor) = (k_SpringDamper, Vector3.Zero);
    }

    private void hideHead() => HeadBone.LocalScale = Vector3.Zero;

    private void joinTo(Component i_Character, CharacterHeadPositionUpdaterV2 i_HeadUpdater)
    {
        SpringJoint.Connected = i_Character.Get<RigidBody>();
        FindInChildren<ReachChain>(true)!.Target = i_HeadUpdater.HeadRoot;
        RigIK.Weight = 0;
        RigIK.Rebuild();
    }
}
