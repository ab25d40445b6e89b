namespace Ringleader;

/// <summary>The runner, as the game flow and the level see it. It puts its actions together from its sibling components.</summary>
public sealed partial class Char_Player : Component
{
    internal Collider m_HeadCollider = null!;
    internal LayersJumpWobbleAnimation m_JumpWobbleAnimation = null!;

    private HealthTextUpdater m_HealthTextUpdater = null!;
    private PlayerHangingMover m_HangingMover = null!;
    private PlayerImmortal m_Immortal = null!;
    private PlayerMovementHangingStateSwitcher m_HangingStateSwitcher = null!;
    private GameConfig m_GameConfig = null!;
    private SoundManager m_SoundManager = null!;
    private GameStateMachine m_GameStateMachine = null!;

    /// <summary>A road has ended: that road, and the next one if there is one.</summary>
    public event Action<RoadInfo, RoadInfo?>? OnEndReached;

    public event Action? OnDead;

    public Health Health { get; private set; } = null!;
    public PlayerAnimations Animations { get; private set; } = null!;
    public CharacterCollisionsDetector CollisionsDetector { get; private set; } = null!;
    public CharacterMover Mover { get; private set; } = null!;
    public PlayerModelMoverAndRotator ModelMover { get; private set; } = null!;
    public RagdollHandler RagdollHandler { get; private set; } = null!;
    public CharacterHeadPositionUpdaterV2 HeadPositionUpdater { get; private set; } = null!;
    public Slingshot Slingshot { get; private set; } = null!;
    public PlayerEndSequenceJump EndSequenceJump { get; private set; } = null!;
    public PlayerFeverV2 Fever { get; private set; } = null!;
    public SplineMover FollowerMover { get; private set; } = null!;
    public PlayerSkinAdapter SkinAdapter { get; private set; } = null!;
    public LayersArranger LayersArranger { get; private set; } = null!;
    public LayersPicker LayersPicker { get; private set; } = null!;
    public LayersDrill LayersDrill { get; private set; } = null!;
    public HeadColliderUpdater HeadColliderUpdater { get; private set; } = null!;
    public GangCreationAreaDetector GangCreationAreaDetector { get; private set; } = null!;
    public CharacterGuns? Guns { get; private set; }

    public bool IsImmortal => m_Immortal.IsImmortal;

    /// <summary>On the road's centre line; the model stands to one side of it.</summary>
    public Vector3 Position => Owner.Position;

    public Vector3 Forward => Owner.Forward;
    public Vector3 Right => Owner.Right;

    public void Setup(Spline i_CurrentLevelRoad)
    {
        Mover.Stop();
        FollowerMover.Setup(i_CurrentLevelRoad);
        Mover.ResetNow();

        // The last attempt may have ended anywhere: at the kerb, in the air, under a rail.
        ModelMover.Reset();
        ModelMover.Setup();
        m_Immortal.ForceDeactivate();
        setAirborne(false);
        m_HangingMover.Enabled = false;
        setMoving(false);

        Health.Resurrect(0);
        int level = StorageManager.Instance.GetUpgradeLevel(eUpgrade.InitialLayers);
        int layers = (int)m_GameConfig.Upgrades.m_InitialLayers.GetValue(level);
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
        setMoving(false);
        HeadPositionUpdater.ChangeState(eHeadPositionState.HeadToBone);
    }

    public void HideText() => m_HealthTextUpdater.SetTextVisibility(false);

    public void EnableHeadPositionUpdater() => HeadPositionUpdater.Enabled = true;

    public void DisableHeadPositionUpdater() => HeadPositionUpdater.Enabled = false;

    internal void SetRefs()
    {
        Health = Get<Health>();
        Animations = Get<PlayerAnimations>();
        CollisionsDetector = Get<CharacterCollisionsDetector>();
        Mover = Get<CharacterMover>();
        ModelMover = Get<PlayerModelMoverAndRotator>();
        RagdollHandler = Get<RagdollHandler>();
        HeadPositionUpdater = Get<CharacterHeadPositionUpdaterV2>();
        Slingshot = Get<Slingshot>();
        EndSequenceJump = Get<PlayerEndSequenceJump>();
        Fever = Get<PlayerFeverV2>();
        FollowerMover = Get<SplineMover>();
        LayersArranger = Get<LayersArranger>();
        LayersPicker = Get<LayersPicker>();
        LayersDrill = Get<LayersDrill>();
        GangCreationAreaDetector = Get<GangCreationAreaDetector>();
        Guns = Find<CharacterGuns>();
        m_HangingMover = Get<PlayerHangingMover>();
        m_Immortal = Get<PlayerImmortal>();
        m_HangingStateSwitcher = Get<PlayerMovementHangingStateSwitcher>();
        m_HealthTextUpdater = FindInChildren<HealthTextUpdater>(true)!;
        SkinAdapter = FindInChildren<PlayerSkinAdapter>(true)!;
        HeadColliderUpdater = FindInChildren<HeadColliderUpdater>(true)!;
    }

    protected override void OnCreated()
    {
        m_SoundManager = SoundManager.Instance;
        m_GameConfig = GameConfig.Instance;
        m_GameStateMachine = GameStateMachine.Instance;
    }

    protected override void OnEnabled()
    {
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
        if (Health.IsDead || i_Contact.Other.FindInParents<IPlayerInteract>() is not { } touched)
            return;

        if (touched is not IPlayerInteractIgnoreHead { IgnoreHeadCollider: true } || !i_Contact.Involves(m_HeadCollider))
            touched.Interact(this);
    }

    private void startRunning()
    {
        RagdollHandler.HandleOnPlayerRunning();
        setMoving(true);
        HeadPositionUpdater.ChangeState(eHeadPositionState.BoneToHeadWithOffset);
    }

    private void setMoving(bool i_IsMoving) => ModelMover.Enabled = FollowerMover.Enabled = i_IsMoving;

    private void showText() => m_HealthTextUpdater.SetTextVisibility(true);

    private void followerMover_OnEndReached(RoadInfo i_Current, RoadInfo? i_Next) => OnEndReached?.Invoke(i_Current, i_Next);

    private void layersPicker_OnPicked(LayerFacade i_Layer) => Health.AddHealth(1);
}
