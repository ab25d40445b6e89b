namespace Ringleader;

/// <summary>One gunner of the gang. It is recruited, or full, when it holds exactly its price in layers.</summary>
public sealed class GangMember : Component
{
    private const float k_RunAnimationSpeed = 0.75f;
    private const float k_DeadHeadScale = 0.2f;

    internal int m_UnlockPrice;
    internal SceneObject m_ModelTransform = null!;

    private PlayerAnimations m_Animations = null!;
    private CharacterShooting m_Shooting = null!;
    private GangMemberRotator m_Rotator = null!;
    private GangMemberTextUpdater m_TextUpdater = null!;

    public int UnlockPrice => m_UnlockPrice;

    public SceneObject ModelTransform => m_ModelTransform;

    public Health Health { get; private set; } = null!;

    public LayersArranger LayersArranger { get; private set; } = null!;

    public LayersPicker LayersPicker { get; private set; } = null!;

    public CharacterGuns Guns { get; private set; } = null!;

    public RagdollHandler RagdollHandler { get; private set; } = null!;

    public CharacterHeadPositionUpdaterV2 HeadPositionUpdater { get; private set; } = null!;

    public bool IsFull => Health.TotalHealth == m_UnlockPrice;

    public bool DebugIsFull => Get<Health>().TotalHealth == m_UnlockPrice;

    public bool IsMoving => m_Rotator.Enabled;

    public void Run()
    {
        RagdollHandler.ToggleRagdoll(false);
        RagdollHandler.HandleOnPlayerRunning();
        m_Animations.PlayRun(k_RunAnimationSpeed);
        HeadPositionUpdater.HideHead();
        HeadPositionUpdater.ChangeState(eHeadPositionState.BoneToHead);
        m_Rotator.Enabled = true;
        HideText();
    }

    public void Idle()
    {
        // A reset may have cut the pop short.
        Owner.LocalScale = Vector3.One;
        RagdollHandler.ToggleRagdoll(false);
        RagdollHandler.HandleOnIdle();
        m_Animations.PlayIdle();
        HeadPositionUpdater.HideHead();
        HeadPositionUpdater.ChangeState(eHeadPositionState.HeadToBone);
        m_Rotator.Enabled = false;
        ShowText();
    }

    public void Dead()
    {
        HeadPositionUpdater.ChangeState(eHeadPositionState.HeadToBoneWithRotationNow);
        m_Rotator.Enabled = false;
        StopShooting();
        RagdollHandler.ToggleRagdoll(true);
        RagdollHandler.HandleOnDead();
        HeadPositionUpdater.ShowHead(k_DeadHeadScale);
    }

    public void HideText() => m_TextUpdater.ForceHide = true;

    public void ShowText() => m_TextUpdater.ForceHide = false;

    public void PlayScalePopupAnim() => this.PlayScalePop();

    public void Destroy() => Owner.Destroy();

    public void ResetHealth() => Health.Set(0);

    public void StartShooting() => m_Shooting.StartShooting();

    public void StopShooting() => m_Shooting.StopShooting();

    public void AddDamage(int i_Value) => m_Shooting.AddDamage(i_Value);

    public void AddRate(float i_Value) => m_Shooting.AddRate(i_Value);

    public void AddRange(float i_Value) => m_Shooting.AddRange(i_Value);

    public void ResetShootingProperties() => m_Shooting.ResetAllProperties();

    public void PlayButtFallToRun() => m_Animations.PlayButtFallToRun();

    protected override void OnCreated()
    {
        Health = Get<Health>();
        LayersArranger = Get<LayersArranger>();
        LayersPicker = Get<LayersPicker>();
        Guns = Get<CharacterGuns>();
        RagdollHandler = Get<RagdollHandler>();
        HeadPositionUpdater = Get<CharacterHeadPositionUpdaterV2>();
        m_Animations = Get<PlayerAnimations>();
        m_Shooting = Get<CharacterShooting>();
        m_Rotator = Get<GangMemberRotator>();
        m_TextUpdater = FindInChildren<GangMemberTextUpdater>(includeInactive: true)!;
        HeadPositionUpdater.HideHead();
    }
}
