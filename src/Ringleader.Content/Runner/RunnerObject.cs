/*
 * Assembles the runner in an order that matters: the body first, then the stack on its head, the
 * movers, colliders and rigs, the counter, and finally the player component that ties them
 * together. The root travels along the road, while steering shifts the model below it, so whatever
 * must move sideways with the figure hangs from the model. The movers are all added here, but
 * several start disabled and wait to be switched on.
 */
namespace Ringleader.Content;

/// <summary>The runner: a root that follows the road, and a model on it that the player steers.</summary>
internal static class RunnerObject
{
    private const float SecondsOfGrace = 3;

    /// <summary>From the top of the hat to the middle of the figures.</summary>
    private const float CounterGap = 0.42f;

    public static Char_Player Build(SceneObject parent)
    {
        var root = parent.AddChild("Player");
        (root.Tag, root.Layer) = (Tags.Player, PhysicsLayers.Runner);
        var (model, rotation, head) = CharacterBody.AddTo(root);
        // The head moves under a carrier at the same origin, so its place is unchanged, yet the
        // neck's offset can be added without touching the head's own position. The stack's holder
        // is a child of the head and comes along.
        head.SetParent(rotation.AddChild("Stack Carrier").Add<StackCarrier>().Owner);
        rotation.FindChild("Skin")!.Add<Banking>();

        var health = root.Add<Health>();
        var stack = LayerStack.AddToRunner(root, head.AddChild("LayerHolder"));
        AddMovement(root, model, rotation);
        AddBody(root, model);
        var headBox = AddHeadBox(head);
        AddSlidingTrail(model);
        FeverRig.AddTo(root, model);
        DrillRig.AddTo(root);
        EndSequenceRig.AddTo(root);
        root.Add<PlayerCameraUpdater>();
        // The target is a child of the root, not of the model, so that it can follow only a share
        // of the steering. The cameras find it by this name.
        root.AddChild("CameraTarget").Add(new CameraLeash(model));

        var figures = root.AddSign("Counter", "0", 0.56f, default);
        var counter = figures.Owner.Add(new CounterBadge(figures)).Owner;
        counter.Add(new HealthTextUpdater { m_Health = health, m_TextSizePerCount = new Curve((0, 1), (100, 1.25f)) });
        // The skin is passed so that the hat's height counts: the sign stands at the larger of
        // stack and head radius, plus hat, plus gap.
        counter.Add(new AboveStack(head, stack, CounterGap, root.FindInChildren<PlayerSkinAdapter>(true)));

        // The wobble is looked up on the root, so the step that adds it has to come earlier.
        var player = root.Add(new Char_Player { m_HeadCollider = headBox, m_JumpWobbleAnimation = root.Get<LayersJumpWobbleAnimation>() });
        player.SetRefs();
        return player;
    }

    private static void AddMovement(SceneObject root, SceneObject model, SceneObject rotation)
    {
        root.Add(new CharacterMover { m_ModelTransform = model, m_RotationTransform = rotation });
        root.Add(new SplineMover { Enabled = false, m_Rotation = rotation });
        root.Add(new PlayerModelMoverAndRotator { Enabled = false }).SetRefs();
        root.Add(new PlayerRampsDetector { m_Model = model });
        root.Add<PlayerBonusRoadsDetector>();
        root.Add(new PlayerHangingMover { Enabled = false });
        root.Add<PlayerMovementHangingStateSwitcher>();
        root.Add<SlidingDetector>();
    }

    private static void AddBody(SceneObject root, SceneObject model)
    {
        var body = model.AddChild("Body Collider");
        body.Tag = Tags.Player;
        // The box sits on the model and therefore follows the steering. Its tag differs from the
        // head box's, which lets a collision tell body from head.
        root.Add(new RagdollHandler { m_Model = model, m_MainCollider = body.Add(Props.StandingBox(0.7f, 2, 0.6f)) }).SetRefs();
        root.Add<CharacterCollisionsDetector>();
        root.Add(new CharacterHeadPositionUpdaterV2 { m_Smoothness = 18, m_BendAmountOnRotation = 0, m_BendAmountOnMove = -22 }).SetRefs();

        // The slingshot's placer only keeps the state that the slingshot gives it: two placers at work would pull the head apart.
        root.Add(new CharacterHeadPositionUpdater { Enabled = false }).SetRefs();
        root.Add(new PlayerImmortal { m_Duration = SecondsOfGrace });
    }

    private static BoxCollider AddHeadBox(SceneObject head)
    {
        var box = head.AddChild("Head Collider");
        box.Tag = Tags.PlayerHead;
        box.Add<HeadColliderUpdater>();
        return box.Add<BoxCollider>();
    }

    private static void AddSlidingTrail(SceneObject model)
    {
        var skid = model.AddChild("Sliding Trail", new Vector3(0, 0.05f, 0));
        // The three alpha keys are all 0, so this gradient alone shows nothing.
        var fade = new Gradient(Palette.Cyan, Color.White) { AlphaKeys = [(0, 0), (0.15f, 0), (1, 0)] };
        skid.Add(new Trail { Enabled = false, Width = 0.8f, Lifetime = 0.45f, Normal = Vector3.Up, Gradient = fade });
        skid.Add(new SlidingTrailUpdater { m_MaxAlpha = 0.7f });
    }
}
