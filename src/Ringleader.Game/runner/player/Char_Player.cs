/*
 * Holds the references to the runner's components and sequences them for each phase: Setup readies
 * a level, Idle waits, Run starts both movers, and PrepareToEndSequence stops them again. SetRefs
 * has to fill the references before OnEnabled, which subscribes to three of them, and OnCreated
 * has to fetch the game-wide instances before Setup reads the configuration. While enabled, the
 * runner turns the end of a road, deaths, picked layers and contacts into its own events, health
 * changes and interactions.
 */
namespace Ringleader;

/// <summary>The runner, as the game flow and the level see it. It puts its actions together from its sibling components.</summary>
public sealed partial class Char_Player : Component
{
    internal PlayerCameraUpdater m_CameraUpdater = null!;
    /// <summary>
    /// SetRefs does not fill this one or m_JumpWobbleAnimation; both have to be assigned from
    /// elsewhere in the assembly before contacts and Setup use them.
    /// </summary>
    internal Collider m_HeadCollider = null!;
    internal LayersJumpWobbleAnimation m_JumpWobbleAnimation = null!;

    private HealthTextUpdater m_HealthTextUpdater = null!;
    private PlayerHangingMover m_HangingMover = null!;
    private PlayerImmortal m_Immortal = null!;
    private PlayerMovementHangingStateSwitcher m_HangingStateSwitcher = null!;
    private GameConfig m_GameConfig = null!;
    private SoundManager m_SoundManager = null!;
    private GameStateMachine m_GameStateMachine = null!;
    private Health m_CharHealth = null!;
    private PlayerAnimations m_Animations = null!;
    private CharacterCollisionsDetector m_CollisionsDetector = null!;
    private CharacterMover m_Mover = null!;
    private PlayerModelMoverAndRotator m_ModelMover = null!;
    private RagdollHandler m_RagdollHandler = null!;
    private CharacterHeadPositionUpdaterV2 m_CharacterHeadPositionUpdater = null!;
    private Slingshot m_Slingshot = null!;
    private PlayerEndSequenceJump m_EndSequenceJump = null!;
    private PlayerFeverV2 m_Fever = null!;
    private SplineMover m_FollowerMover = null!;
    private PlayerSkinAdapter m_PlayerSkinAdapter = null!;
    private LayersArranger m_LayersArranger = null!;
    private LayersPicker m_LayersPicker = null!;
    private LayersDrill m_LayersDrill = null!;
    private HeadColliderUpdater m_HeadColliderUpdater = null!;
    private GangCreationAreaDetector m_GangCreationAreaDetector = null!;
    /// <summary>
    /// Null on a runner without guns, so users of Guns have to check.
    /// </summary>
    private CharacterGuns? _guns;

    /// <summary>A road has ended: that road, and the next one if there is one.</summary>
    public event Action<RoadInfo, RoadInfo?>? OnEndReached;

    /// <summary>
    /// Raised for a fall into a gap, for health running out, and also when gang creation takes the
    /// last layer, in which case the runner is not turned into a ragdoll.
    /// </summary>
    public event Action? OnDead;

    public Health Health => m_CharHealth;
    public PlayerAnimations Animations => m_Animations;
    public CharacterCollisionsDetector CollisionsDetector => m_CollisionsDetector;
    public CharacterMover Mover => m_Mover;
    public PlayerModelMoverAndRotator ModelMover => m_ModelMover;
    public RagdollHandler RagdollHandler => m_RagdollHandler;
    public CharacterHeadPositionUpdaterV2 HeadPositionUpdater => m_CharacterHeadPositionUpdater;
    public Slingshot Slingshot => m_Slingshot;
    public PlayerEndSequenceJump EndSequenceJump => m_EndSequenceJump;
    public PlayerFeverV2 Fever => m_Fever;
    public SplineMover FollowerMover => m_FollowerMover;
    public PlayerSkinAdapter SkinAdapter => m_PlayerSkinAdapter;
    public LayersArranger LayersArranger => m_LayersArranger;
    public LayersPicker LayersPicker => m_LayersPicker;
    public LayersDrill LayersDrill => m_LayersDrill;
    public HeadColliderUpdater HeadColliderUpdater => m_HeadColliderUpdater;
    public GangCreationAreaDetector GangCreationAreaDetector => m_GangCreationAreaDetector;
    public CharacterGuns? Guns => _guns;

    public bool IsImmortal => m_Immortal.IsImmortal;

    /// <summary>On the road's centre line; the model stands to one side of it.</summary>
    public Vector3 Position => Owner.Position;

    public Vector3 Forward => Owner.Forward;
    public Vector3 Right => Owner.Right;

    public void Setup(Spline i_CurrentLevelRoad)
    {
        // Stopped before the follower's Setup, which takes its starting speed from whether Mover
        // is jumping.
        Mover.Stop();
        FollowerMover.Setup(i_CurrentLevelRoad);
        Mover.ResetNow();

        // The last attempt may have ended anywhere: at the kerb, in the air, under a rail.
        ModelMover.Reset();
        // Comes after Reset, so that the target it reads from the model is the centre.
        ModelMover.Setup();
        m_Immortal.ForceDeactivate();
        setAirborne(false);
        m_HangingMover.Enabled = false;
        // Both movers wait here for startRunning.
        setMoving(false);

        // Health starts from 0 and is raised below by the same count that goes on the stack, since
        // a layer stands for one point of health.
        Health.Resurrect(0);
        var level = StorageManager.Instance.GetUpgradeLevel(eUpgrade.InitialLayers);
        // The cast drops any fraction: an upgrade value of 3.9 gives 3 layers.
        var layers = (int)m_GameConfig.Upgrades.m_InitialLayers.GetValue(level);
        LayersPicker.AddLayersNow(layers, null, true);
        Health.AddHealth(layers);
    }

    public void Idle()
    {
        RagdollHandler.ToggleRagdoll(false);
        RagdollHandler.EnableColliders(false);
        RagdollHandler.HandleOnIdle();
        setMoving(false);
        m_HangingMover.Enabled = false;
        Animations.PlayIdle();
        HeadPositionUpdater.ChangeState(eHeadPositionState.HeadToBoneWithOffset);
        showText();
    }

    public void Run()
    {
        Animations.PlayRun(0);
        startRunning();
    }

    public void PrepareToEndSequence()
    {
        Animations.PlaySlingshot();
        Mover.ResetModelPosRot(m_GameConfig.EndSequenceConfig.PlayerMoveToCenterSpeed, out _);
        // With both movers off, neither a drag nor the road disturbs the pose for the end
        // sequence.
        setMoving(false);
        HeadPositionUpdater.ChangeState(eHeadPositionState.HeadToBone);
    }

    public void HideText() => m_HealthTextUpdater.SetTextVisibility(false);

    public void EnableHeadPositionUpdater() => HeadPositionUpdater.Enabled = true;

    public void DisableHeadPositionUpdater() => HeadPositionUpdater.Enabled = false;

    internal void SetRefs()
    {
        m_CharHealth = Get<Health>();
        m_Animations = Get<PlayerAnimations>();
        m_CollisionsDetector = Get<CharacterCollisionsDetector>();
        m_Mover = Get<CharacterMover>();
        m_ModelMover = Get<PlayerModelMoverAndRotator>();
        m_RagdollHandler = Get<RagdollHandler>();
        m_CharacterHeadPositionUpdater = Get<CharacterHeadPositionUpdaterV2>();
        m_Slingshot = Get<Slingshot>();
        m_EndSequenceJump = Get<PlayerEndSequenceJump>();
        m_Fever = Get<PlayerFeverV2>();
        m_FollowerMover = Get<SplineMover>();
        m_LayersArranger = Get<LayersArranger>();
        m_LayersPicker = Get<LayersPicker>();
        m_LayersDrill = Get<LayersDrill>();
        m_GangCreationAreaDetector = Get<GangCreationAreaDetector>();
        _guns = Find<CharacterGuns>();
        m_CameraUpdater = Get<PlayerCameraUpdater>();
        m_HangingMover = Get<PlayerHangingMover>();
        m_Immortal = Get<PlayerImmortal>();
        m_HangingStateSwitcher = Get<PlayerMovementHangingStateSwitcher>();
        m_HealthTextUpdater = FindInChildren<HealthTextUpdater>(true)!;
        m_PlayerSkinAdapter = FindInChildren<PlayerSkinAdapter>(true)!;
        m_HeadColliderUpdater = FindInChildren<HeadColliderUpdater>(true)!;
    }

    protected override void OnCreated()
    {
        m_SoundManager = SoundManager.Instance;
        m_GameConfig = GameConfig.Instance;
        m_GameStateMachine = GameStateMachine.Instance;
    }

    protected override void OnEnabled()
    {
        // FollowerMover, Health and LayersPicker must be set by now. While disabled the runner
        // misses their events, so a pickup then adds no health.
        FollowerMover.OnEndReached += followerMover_OnEndReached;
        Health.OnDeath += health_OnDeath;
        LayersPicker.OnPicked += layersPicker_OnPicked;
    }

    protected override void OnDisabled()
    {
        FollowerMover.OnEndReached -= followerMover_OnEndReached;
        Health.OnDeath -= health_OnDeath;
        LayersPicker.OnPicked -= layersPicker_OnPicked;
    }

    protected override void OnContactEntered(Contact i_Contact)
    {
        // The interface is looked up through the parents of what was hit, so a child collider can
        // stand for the whole object. A dead runner sets nothing off.
        if (Health.IsDead || i_Contact.Other.FindInParents<IPlayerInteract>() is not { } touched)
            return;

        // An object is passed over only if it asks to ignore the head and the head collider is in
        // this contact; a body contact with the same object still counts.
        if (touched is not IPlayerInteractIgnoreHead { IgnoreHeadCollider: true } || !i_Contact.Involves(m_HeadCollider))
            touched.Interact(this);
    }

    /// <summary>
    /// Leaves the run animation to the caller: Run plays it first, and Revive plays it only when it
    /// ends an interrupted jump.
    /// </summary>
    private void startRunning()
    {
        RagdollHandler.HandleOnPlayerRunning();
        setMoving(true);
        HeadPositionUpdater.ChangeState(eHeadPositionState.BoneToHeadWithOffset);
    }

    /// <summary>
    /// The follower is switched first, as chained assignments run from right to left. Switching it
    /// on sets its speed to the level speed.
    /// </summary>
    private void setMoving(bool i_IsMoving) => ModelMover.Enabled = FollowerMover.Enabled = i_IsMoving;

    private void showText() => m_HealthTextUpdater.SetTextVisibility(true);

    private void followerMover_OnEndReached(RoadInfo i_Current, RoadInfo? i_Next) => OnEndReached?.Invoke(i_Current, i_Next);

    /// <summary>
    /// One layer is one point of health, the same rate at which TakeDamage takes both away.
    /// </summary>
    private void layersPicker_OnPicked(LayerFacade i_Layer) => Health.AddHealth(1);
}
