/*
 * Bundles the components of one gunner, so that the gang can make it run, idle or die with one
 * call. Those three methods each set the ragdoll, the head and the rotator together, because any
 * of them may follow another. Shooting is switched separately, except that Dead also ends it.
 * Being full is not stored but worked out from the health on each read.
 */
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
    private Health m_Health = null!;
    private LayersArranger m_LayersArranger = null!;
    private LayersPicker m_LayersPicker = null!;
    private CharacterHeadPositionUpdaterV2 m_HeadPositionUpdater = null!;
    private RagdollHandler m_RagdollHandler = null!;
    private CharacterGuns m_CharacterGuns = null!;

    public int UnlockPrice => m_UnlockPrice;

    public SceneObject ModelTransform => m_ModelTransform;

    public Health Health => m_Health;

    public LayersArranger LayersArranger => m_LayersArranger;

    public LayersPicker LayersPicker => m_LayersPicker;

    public CharacterGuns Guns => m_CharacterGuns;

    public RagdollHandler RagdollHandler => m_RagdollHandler;

    public CharacterHeadPositionUpdaterV2 HeadPositionUpdater => m_HeadPositionUpdater;

    /// <summary>
    /// An exact match, not a minimum: at a price of 20, a total of 20 is full, while 19 and 21 are
    /// not.
    /// </summary>
    public bool IsFull => Health.TotalHealth == m_UnlockPrice;

    /// <summary>
    /// Looks the health up instead of using the cached field, so it does not depend on OnCreated
    /// having run.
    /// </summary>
    public bool DebugIsFull => Get<Health>().TotalHealth == m_UnlockPrice;

    /// <summary>
    /// The rotator's switch serves as the flag: Run sets it, Idle and Dead clear it, and the
    /// arranger selects moving members by it.
    /// </summary>
    public bool IsMoving => m_Rotator.Enabled;

    public void Run()
    {
        // Turns off a ragdoll that Dead may have left on, before the run animation is asked for.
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
        // The text is left alone here, so it stays as the last call to show or hide it left it.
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

    /// <summary>
    /// Leaves the member short of full unless its price is zero.
    /// </summary>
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
        m_Health = Get<Health>();
        m_LayersArranger = Get<LayersArranger>();
        m_LayersPicker = Get<LayersPicker>();
        m_CharacterGuns = Get<CharacterGuns>();
        m_RagdollHandler = Get<RagdollHandler>();
        m_HeadPositionUpdater = Get<CharacterHeadPositionUpdaterV2>();
        m_Animations = Get<PlayerAnimations>();
        m_Shooting = Get<CharacterShooting>();
        m_Rotator = Get<GangMemberRotator>();
        // Inactive children are searched as well, so the text is found even when its object is
        // switched off.
        m_TextUpdater = FindInChildren<GangMemberTextUpdater>(includeInactive: true)!;
        HeadPositionUpdater.HideHead();
    }
}
