/*
 * Reacts to what enters the wall's trigger: a gang member is announced through a static event,
 * while a projectile deals damage and goes to the Squeezer. Death swaps the model for debris and
 * pays the reward. SetRefs has to come before Construct and before the wall is enabled, since both
 * use the components it finds.
 */
namespace Ringleader;

/// <summary>A wall of the end sequence. Shot to pieces it pays coins; still standing it stops the gang.</summary>
public sealed class EndSequenceWall : Component
{
    private Shatter m_Shatter = null!;
    private Health m_ObstacleHealth = null!;
    private BoxCollider m_BoxCollider = null!;
    private Squeezer m_Squeezer = null!;
    private List<MeshRenderer> m_MainMeshRenderers = [];
    private GameConfig m_GameConfig = null!;
    private SoundManager m_SoundManager = null!;
    private HapticManager m_HapticManager = null!;
    private StorageManager m_StorageManager = null!;
    private int m_MaxHealth;
    private int m_Reward;

    /// <summary>
    /// A static event outlives the walls, so it is emptied with the world to let go of old
    /// subscribers.
    /// </summary>
    static EndSequenceWall() => Statics.ResetWithWorld(() => OnGangMemberEnter = null);

    public static event Action<GangMember>? OnGangMemberEnter;

    /// <summary>Every mesh that is under the wall at this moment will take the wall's material.</summary>
    public void SetRefs()
    {
        m_Shatter = Get<Shatter>();
        m_ObstacleHealth = Get<Health>();
        m_BoxCollider = Get<BoxCollider>();
        m_Squeezer = Get<Squeezer>();
        // Renderers with "text" in their name, in any case, are left out and keep their own
        // material.
        m_MainMeshRenderers = FindAllInChildren<MeshRenderer>(includeInactive: true)
            .FindAll(renderer => !renderer.Owner.Name.Contains("text", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>A position of zero leaves the wall where it stands.</summary>
    public void Construct(int i_Health, int i_Reward, Vector3 i_Position, Material? i_CustomMaterial)
    {
        m_MaxHealth = i_Health;
        m_Reward = i_Reward;
        m_ObstacleHealth.Set(i_Health);
        // EndSequenceWallGroup passes zero because it has already moved the walls together.
        if (i_Position != Vector3.Zero)
            Owner.Position = i_Position;

        m_BoxCollider.Enabled = true;
        updateColor(i_CustomMaterial);
    }

    protected override void OnCreated()
    {
        m_GameConfig = GameConfig.Instance;
        m_SoundManager = SoundManager.Instance;
        m_HapticManager = Managers.Instance.HapticManager;
        m_StorageManager = StorageManager.Instance;
    }

    protected override void OnEnabled()
    {
        m_ObstacleHealth.OnDeath += OnDeath;
        // Hides any debris and shows the intact model, so a wall is whole whenever it is enabled.
        m_Shatter.Reset();
    }

    protected override void OnDisabled() => m_ObstacleHealth.OnDeath -= OnDeath;

    protected override void OnTriggerEntered(Collider i_Other)
    {
        if (i_Other.HasTag(Tags.GangMember))
            OnGangMemberEnter?.Invoke(i_Other.FindInParents<GangMember>()!);
        else if (i_Other.HasTag(Tags.Projectile) && i_Other.Find<LayerProjectile>() is { } projectile)
            takeHit(projectile);
    }

    private void updateColor(Material? i_CustomMaterial)
    {
        // A custom material wins; otherwise the full health picks one, so the choice does not
        // change with damage.
        var material = i_CustomMaterial ?? m_GameConfig.EndSequenceConfig.GetWallMaterial(m_MaxHealth);
        foreach (var renderer in m_MainMeshRenderers)
            renderer.Material = material;
    }

    private void takeHit(LayerProjectile i_Projectile)
    {
        // Damage comes before Absorb, which reads the health that is left to set the squeeze and
        // to decide whether the projectile is kept.
        m_ObstacleHealth.TakeDamage(i_Projectile.Damage);
        i_Projectile.PlayHitVFX();
        i_Projectile.Halt();
        this.PlayScalePop();
        m_Squeezer.Absorb(i_Projectile, m_ObstacleHealth, m_MaxHealth);
    }

    private void OnDeath()
    {
        m_Shatter.Explode();
        playSound();
        m_HapticManager.Haptic(m_GameConfig.Haptics.HitEndSequenceWall);
        // With the collider off, the broken wall neither takes more hits nor reports gang members.
        m_BoxCollider.Enabled = false;
        m_Squeezer.ClearAllLayers();
        m_StorageManager.AddCollectable(eCollectableType.Coin, m_Reward);
    }

    private void playSound() => m_SoundManager.PlayEndSequenceWallSFX();
}
