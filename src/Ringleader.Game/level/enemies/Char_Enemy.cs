/*
 * Runs an enemy from spawn to its return to the pool. SetRefs must come before enabling, because
 * OnEnabled subscribes to the objects it finds. SetupSpawn starts a routine that places the enemy
 * on its path and gives it health; the level start then sets it running. Each frame compares its
 * health with the runner's to choose colour and head collider. Contact ends in die, which hands
 * over layers and health and queues the enemy, or in damage to the runner.
 */
namespace Ringleader;

/// <summary>A pooled character that is green while the runner could absorb it, and red while it is the stronger.</summary>
public sealed class Char_Enemy : Component, IPlayerInteractIgnoreHead
{
    private const int k_Damage = 5;
    private const float k_ShootScale = 1.15f;

    /// <summary>Red, then green.</summary>
    internal Material[] m_HealthMats = [];
    internal RendererGroup m_Skin = null!;

    private Health m_CharHealth = null!;
    private SceneObject m_LayerHolder = null!;
    private SceneObject m_HeadBone = null!;
    private Collider m_Collider = null!;
    private BoxCollider m_HeadCollider = null!;
    private SplineFollower m_Follower = null!;
    private MotionPlayer m_Anim = null!;
    private CollisionDetector m_CollisionDetector = null!;
    private LayersPicker m_LayersPicker = null!;
    private LayersArranger m_LayersArranger = null!;
    private Squeezer m_Squeezer = null!;
    private Char_Player m_PlayerCharacter = null!;
    private GameConfig m_GameConfig = null!;
    private SoundManager m_SoundManager = null!;
    private eEnemy m_Type;
    private int m_MaxHealth;

    public int MaxHealth => m_MaxHealth;

    /// <summary>
    /// Goes with OnFrame, which keeps the head collider enabled only while the enemy is green.
    /// </summary>
    public bool IgnoreHeadCollider => !m_IsGreen;

    /// <summary>
    /// A tie counts as green: a runner with 10 health can absorb an enemy with 10, but not one with
    /// 11 unless in fever.
    /// </summary>
    private bool m_IsGreen => m_PlayerCharacter.Health.TotalHealth >= m_CharHealth.TotalHealth || m_PlayerCharacter.Fever.IsFever;

    private GamePlayVariablesEditor m_GamePlay => m_GameConfig.GamePlay;

    public void SetRefs()
    {
        m_CharHealth = Get<Health>();
        m_LayerHolder = Owner.FindDeepChild("LayerHolder")!;
        m_HeadBone = Owner.FindDeepChild("head")!;
        m_Collider = Owner.FindDeepChild<Collider>("Collider")!;
        m_HeadCollider = Owner.FindDeepChild<BoxCollider>("HeadCollider")!;
        m_Follower = Get<SplineFollower>();
        m_Anim = FindInChildren<MotionPlayer>()!;
        m_CollisionDetector = FindInChildren<CollisionDetector>()!;
    }

    public void SetupSpawn(int i_Health, Spline? i_Path, eEnemy i_Type)
    {
        // Stored at once, because the spawn routine and the level start read it later.
        m_Type = i_Type;
        // The layers of its last life may be someone else's by now, and must not be painted meanwhile.
        m_LayersArranger.Reset();
        StartRoutine(spawn(i_Health, i_Path));
    }

    public void Interact(Char_Player i_Player)
    {
        // An enemy without health neither gives layers nor does damage.
        if (m_CharHealth.TotalHealth <= 0)
            return;

        // An immortal runner absorbs a red enemy too, instead of being hurt by it.
        if (m_IsGreen || i_Player.IsImmortal)
        {
            die();
            return;
        }

        i_Player.BumpEnemy();
        i_Player.TakeDamage(k_Damage, false);
    }

    public void WalkSqueezed(float i_Speed01)
    {
        // 0 gives the X speed of the range and 1 the Y speed.
        m_Follower.Speed = Maths.Lerp(m_GamePlay.EnemiesSpeedShootSqueezed.X, m_GamePlay.EnemiesSpeedShootSqueezed.Y, i_Speed01);
        m_Anim.CrossFade("Walking", 0.1f);
    }

    protected override void OnCreated()
    {
        m_PlayerCharacter = PlayerProvider.Instance.MainPlayer;
        m_GameConfig = GameConfig.Instance;
        m_SoundManager = SoundManager.Instance;
        m_LayersPicker = Get<LayersPicker>();
        m_LayersArranger = Get<LayersArranger>();
        m_Squeezer = Get<Squeezer>();
    }

    protected override void OnEnabled()
    {
        m_CharHealth.OnDeath += die;
        GameManagerBase.OnLevelStartedEvent += gameManager_OnLevelStarted;
        m_CollisionDetector.OnContactEnterEvent += collisionDetector_OnContactEnter;
    }

    protected override void OnDisabled()
    {
        m_CharHealth.OnDeath -= die;
        GameManagerBase.OnLevelStartedEvent -= gameManager_OnLevelStarted;
        m_CollisionDetector.OnContactEnterEvent -= collisionDetector_OnContactEnter;
        // Stops a spawn still waiting for its frame, so that it doesn't carry on after the enemy
        // is disabled.
        StopRoutines();
        m_Follower.IsFollowing = false;
        m_Follower.Speed = 0;
    }

    protected override void OnFrame()
    {
        var isGreen = m_IsGreen;
        // Checked each frame because the runner's health and fever change while the enemy stands
        // there. The index follows the order of m_HealthMats.
        m_Skin.Material = m_HealthMats[isGreen ? 1 : 0];
        m_LayersArranger.PeekLastLayer(true)?.SetEnemyColor(isGreen ? 1 : 2);
        m_HeadCollider.Enabled = isGreen;
    }

    private static void collisionDetector_OnContactEnter(Contact i_Contact, CollisionDetector i_Detector)
    {
        if (i_Contact.Other.HasTag(Tags.GangMember))
            i_Contact.Other.FindInParents<Gang>()!.BumpEnemy();
    }

    /// <summary>
    /// Spread over frames: the first wait follows the reset in SetupSpawn, and the second leaves
    /// the follower on for one frame at the start of the path. Only then are collider, scale,
    /// layers and health set.
    /// </summary>
    private IEnumerator<Wait> spawn(int i_Health, Spline? i_Path)
    {
        yield return Wait.Frame;

        m_Anim.Play("Idle");
        m_Follower.Spline = i_Path;
        m_Follower.IsFollowing = true;
        m_Follower.SetPercent(0);
        yield return Wait.Frame;

        // Holds the enemy in place until the level starts.
        m_Follower.IsFollowing = false;
        m_Collider.Enabled = true;
        m_LayersArranger.Reset();
        m_MaxHealth = i_Health;
        Owner.LocalScale = new Vector3(m_Type == eEnemy.Shoot ? k_ShootScale : 1);
        // Only the Collect type gets a layer for each point of health; other types have the health
        // alone.
        if (m_Type == eEnemy.Collect)
            m_LayersPicker.AddLayersNow(i_Health, m_GamePlay.EnemiesLayersCustomSkin, true);

        m_CharHealth.Set(i_Health);
        if (!string.IsNullOrEmpty(m_GamePlay.EnemiesLayersCustomSkin))
            m_LayersArranger.GetAllLayers().ForEach(static layer => layer.SetDontUpdateSkin());

        m_Anim.Play("Idle");
        m_Squeezer.SetSqueeze(0);
    }

    private void gameManager_OnLevelStarted(LevelData i_LevelData)
    {
        Vector2 speeds = m_Type == eEnemy.Shoot ? m_GamePlay.EnemiesSpeedShoot : m_GamePlay.EnemiesSpeedCollect;
        m_Follower.IsFollowing = true;
        // Picks a random speed from the range for its type and builds up to it from zero over one
        // second.
        Tweens.Value(0, Chance.Game.Range(speeds.X, speeds.Y), 1, speed => m_Follower.Speed = speed);
        m_Anim.CrossFade("Running", 0.25f);
    }

    /// <summary>
    /// Called by Interact and by the health's death event. What the runner gains is taken from this
    /// enemy's health before the layers are cleared, and queuing for the pool comes last because
    /// the steps before it still use the enemy's position and parts.
    /// </summary>
    private void die()
    {
        m_Collider.Enabled = false;
        m_PlayerCharacter.LayersPicker.AddLayers(layersToHandOver(), m_LayerHolder.Position, null);
        Managers.Instance.HapticManager.Haptic(m_GameConfig.Haptics.HitObstacle);
        m_PlayerCharacter.Health.AddHealth(m_CharHealth.TotalHealth);
        m_Squeezer.ClearAllLayers();
        // A positive dot product means both face the same way, so the enemy falls on its front;
        // otherwise it falls on its back.
        m_Anim.CrossFade(Vector3.Dot(Owner.Forward, m_PlayerCharacter.Forward) > 0 ? "FallFront" : "FallBack", 0.2f);
        VFXPlayer.Play(ePoolType.GreenEnemyVFX, m_HeadBone.Position + Vector3.Down * 0.2f);
        m_SoundManager.PlayEnemyPickSfx();
        if (m_Type == eEnemy.Shoot)
            m_GameConfig.Pickables.MoneyTemplate.Create(Owner.Position, Quaternion.Identity);

        PoolManager.Instance.Queue(ePoolType.Enemy, Owner);
    }

    /// <summary>
    /// Decides how many layers the runner gets, which may differ from the health it gains. If
    /// health 10 to 50 were mapped to 2 to 10 layers, health 30 would give 6.
    /// </summary>
    private int layersToHandOver()
    {
        if (m_GamePlay.DontClampEnemyLayers)
            return m_CharHealth.TotalHealth;

        var layers = MathExtensions.Remap(
            m_CharHealth.TotalHealth, m_GamePlay.EnemyLayersMin, m_GamePlay.EnemyLayersMax,
            m_GamePlay.EnemyLayersAtMin, m_GamePlay.EnemyLayersAtMax);
        // Health outside the configured range gets the count at the nearer end, and the cast drops
        // any fraction.
        return (int)Maths.Clamp(layers, m_GamePlay.EnemyLayersAtMin, m_GamePlay.EnemyLayersAtMax);
    }
}
