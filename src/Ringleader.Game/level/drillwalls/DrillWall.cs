/*
 * Wears a wall down while a player's head is in its detector. OnFrame lowers the cooldown, shows
 * the health and lets reduceHealth take a tick, which hurts the wall and, outside fever, the
 * runner too. When the health reports death, turnOff deactivates the wall, and a game reset
 * refills and reactivates it. Grade and Health01 let DrillWallScaler match the wall's depth to its
 * strength and wear.
 */
namespace Ringleader;

/// <summary>A block that the runner drills through in ticks, each of which costs it a layer unless it is in fever.</summary>
public sealed class DrillWall : Component, IWall
{
    /// <summary>The two healths between which a wall's pace, depth, colour and drag on the runner are graded.</summary>
    public const int k_WeakHealth = 5, k_StrongHealth = 50;

    private const int k_FeverDamage = 3;
    private const float k_ReviveClearance = 10;

    internal int m_MaxHealth;
    internal MeshRenderer m_MeshRenderer = null!;
    internal SceneObject m_Fractured = null!;
    internal float m_HealthReduceInterval = 0.2f;
    internal float m_HealthReduceIntervalAt50 = 0.1f;
    internal float m_HealthReduceIntervalAtFever = 0.01f;
    internal bool m_UpdateColor = true;

    private Health m_Health = null!;
    private PlayerHeadDetector m_PlayerHeadDetector = null!;
    private BoxCollider? m_BoxCollider;
    private Label m_Text = null!;
    private DrillWallsGroup m_ParentGroup = null!;
    private Material m_WallMaterial = null!;
    private float m_HealthReduceCooldown;
    private int m_Counter;
    private GameConfig m_GameConfig = null!;
    private PlayerProvider m_PlayerProvider = null!;
    private SoundManager m_SoundManager = null!;
    private LevelManager m_LevelManager = null!;

    public int MaxHealth => m_MaxHealth;

    /// <summary>
    /// Looked up on first use, so that the size can be read without OnCreated having run, as the
    /// group's collider updater may do.
    /// </summary>
    public Vector3 Size => (m_BoxCollider ??= Get<BoxCollider>()).Size;

    public float Health01 => Maths.Clamp01((float)m_Health.TotalHealth / m_MaxHealth);

    public Vector3 FrontCenterPoint => Owner.Position + Owner.Up * (Size.Y / 2);

    public bool IsCanTrigger() => m_PlayerHeadDetector.IsCanTrigger();

    /// <summary>A value for this wall on the straight line through those of a weak and a strong one.</summary>
    public float Grade(float i_AtWeak, float i_AtStrong) =>
        MathExtensions.Remap(m_MaxHealth, k_WeakHealth, k_StrongHealth, i_AtWeak, i_AtStrong);

    internal void editorHealthUpdate() => FindInChildren<Label>()!.SetNumber(m_MaxHealth);

    internal void playDestroyParticles(Vector3 i_At)
    {
        // The emitter belongs to the group, so its colour and place are set for this wall before
        // it plays.
        ParticleEmitter particles = m_ParentGroup.DestroyPS;
        particles.StartColor = m_WallMaterial.Color;
        foreach (SceneObject child in particles.Owner.Children)
            child.Find<ParticleEmitter>()?.StartColor = m_WallMaterial.Color;

        particles.Owner.Position = i_At;
        particles.Play();
    }

    protected override void OnCreated()
    {
        m_GameConfig = GameConfig.Instance;
        m_PlayerProvider = PlayerProvider.Instance;
        m_SoundManager = SoundManager.Instance;
        m_LevelManager = LevelManager.Instance;
        m_Health = Get<Health>();
        m_PlayerHeadDetector = Get<PlayerHeadDetector>();
        m_Health.Set(m_MaxHealth);
        m_Text = FindInChildren<Label>()!;
        m_ParentGroup = FindInParents<DrillWallsGroup>()!;
        m_WallMaterial = m_MeshRenderer.OwnMaterial;
        // Hidden shards are included, so that they already wear the wall's own material when the
        // break-up shows them.
        foreach (MeshRenderer shard in m_Fractured.FindAllInChildren<MeshRenderer>(includeInactive: true))
            shard.Material = m_WallMaterial;

        // Held for the component's whole life and not just while it is enabled, because a wall
        // that turnOff has deactivated must still hear the reset that brings it back.
        GameManagerBase.OnGameReset += gameManager_OnGameReset;
    }

    protected override void OnDestroyed() => GameManagerBase.OnGameReset -= gameManager_OnGameReset;

    protected override void OnEnabled()
    {
        m_Health.OnDeath += turnOff;
        // Tied to being enabled, so a wall that is already off takes no part in a revive.
        m_LevelManager.OnRevive += levelManager_OnRevive;
    }

    protected override void OnDisabled()
    {
        m_Health.OnDeath -= turnOff;
        m_LevelManager.OnRevive -= levelManager_OnRevive;
    }

    protected override void OnFrame()
    {
        // Runs down without contact as well, so a wall left alone long enough takes its first tick
        // as soon as a head arrives.
        m_HealthReduceCooldown -= Time.Delta;
        m_Text.SetNumber(m_Health.TotalHealth);
        reduceHealth(m_PlayerProvider.MainPlayer);
        if (m_UpdateColor)
            updateColor();
    }

    private void reduceHealth(Char_Player i_Player)
    {
        if (m_PlayerHeadDetector.PlayerHeadBoxCollider is null || m_Health.IsDead || m_HealthReduceCooldown > 0)
            return;

        var isFever = i_Player.Fever.IsFever;
        // Set afresh and not added to, so a wall takes at most one tick a frame, however short the
        // interval is.
        m_HealthReduceCooldown = getHealthReductionInterval(isFever);
        m_Health.TakeDamage(isFever ? k_FeverDamage : 1);
        if (!isFever)
        {
            // The counter starts at 0, so the argument is false on non-fever ticks 1, 6 and 11,
            // and true on the four between.
            i_Player.LayersPicker.DropLastLayer(m_Counter++ % 5 != 0);
            i_Player.Health.TakeDamage(1);
        }

        ParticleEmitter chips = m_ParentGroup.HitPS;
        chips.Material = m_WallMaterial;
        chips.Owner.Position = FrontCenterPoint;
        chips.Play();
        m_SoundManager.PlayDrillSFX();
    }

    /// <summary>
    /// With the default intervals a wall of 5 health ticks every 0.2 s, one of 23 every 0.2 - 0.1 *
    /// 18 / 45 = 0.16 s and one of 50 every 0.1 s. Above 50 the interval is 0, which allows a tick
    /// on every frame.
    /// </summary>
    private float getHealthReductionInterval(bool i_IsFever)
    {
        if (i_IsFever)
            return m_HealthReduceIntervalAtFever;

        return m_MaxHealth <= k_StrongHealth ? Grade(m_HealthReduceInterval, m_HealthReduceIntervalAt50) : 0;
    }

    /// <summary>
    /// Graded against 50 and not against the wall's own maximum, so equal health gives equal colour
    /// on any wall: 20 left samples the gradient at 0.4, and 50 or more at 1.
    /// </summary>
    private void updateColor() =>
        m_WallMaterial.Color = m_GameConfig.Drilling.Gradient.Evaluate(Maths.Clamp01((float)m_Health.TotalHealth / k_StrongHealth));

    private void turnOff()
    {
        m_SoundManager.PlayDrillWallDestroyedSfx();
        Owner.SetActive(false);
    }

    private void levelManager_OnRevive()
    {
        // Clears walls within 10 units of the runner, that distance included. It leaves their
        // health as it is; the game reset refills it.
        if (Vector3.Distance(m_PlayerProvider.MainPlayer.Position, Owner.Position) <= k_ReviveClearance)
            turnOff();
    }

    private void gameManager_OnGameReset()
    {
        m_Health.Resurrect(m_MaxHealth);
        Owner.SetActive(true);
    }
}
