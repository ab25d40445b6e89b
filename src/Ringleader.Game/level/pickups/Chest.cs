/*
 * Takes damage from projectiles until its health runs out, then shatters and hands over a reward
 * chosen by m_RewardType. With a pre-spawn point the reward is created early and waits there
 * disabled; without one it is created at the moment of release. Projectiles that hit go to the
 * squeezer, which is cleared when the chest breaks. The first frame and each game reset both go
 * through fill, which restores health and collider and replaces the reward. SetRefs must run
 * before the chest is enabled, since OnEnabled subscribes to the health it finds.
 */
namespace Ringleader;

/// <summary>Stands in the gang's way until shots break it, and then lets out its reward.</summary>
public sealed class Chest : Component
{
    private const float k_ReleaseSeconds = 0.2f;
    private const float k_WaitingGateScale = 0.1f;

    internal int m_Health;
    internal eChestReward m_RewardType;
    internal int m_MoneyReward = 15;
    internal string m_SkinID = "";
    internal GatesOps m_GatesOperation;
    internal float m_GatesValue;
    internal float m_GatesIncrement;

    /// <summary>Whether shots raise the value of a Gates reward once it is out of the chest.</summary>
    internal bool m_GatesShootable;
    internal SceneObject? m_PreSpawnPoint;

    private Health m_ObstacleHealth = null!;
    private BoxCollider m_BoxCollider = null!;
    private Squeezer m_Squeezer = null!;
    private Shatter m_Shatter = null!;
    private GameConfig m_GameConfig = null!;
    private Component? m_SpawnedPickable;

    public void SetRefs() =>
        (m_ObstacleHealth, m_BoxCollider, m_Squeezer, m_Shatter) = (Get<Health>(), Get<BoxCollider>(), Get<Squeezer>(), Get<Shatter>());

    protected override void OnCreated() => m_GameConfig = GameConfig.Instance;

    protected override void OnEnabled()
    {
        GameManagerBase.OnGameReset += gameManager_OnGameReset;
        m_ObstacleHealth.OnDeath += health_OnDeath;
    }

    protected override void OnDisabled()
    {
        GameManagerBase.OnGameReset -= gameManager_OnGameReset;
        m_ObstacleHealth.OnDeath -= health_OnDeath;
    }

    protected override void OnFirstFrame() => fill();

    protected override void OnTriggerEntered(Collider i_Other)
    {
        // Gang members are pushed back and do no damage; a projectile is the only thing here that
        // wears the chest down.
        if (i_Other.HasTag(Tags.GangMember))
            i_Other.FindInParents<Gang>()!.BumpEnemy();
        else if (i_Other.HasTag(Tags.Projectile) && i_Other.Find<LayerProjectile>() is { } projectile)
            takeHit(projectile);
    }

    private void fill()
    {
        m_ObstacleHealth.Set(m_Health);
        m_BoxCollider.Enabled = true;
        // A reward left from the last attempt goes first, so that a reset does not leave two.
        if (m_SpawnedPickable.IsAlive())
            m_SpawnedPickable.Owner.Destroy();

        m_SpawnedPickable = m_PreSpawnPoint is null ? null : createReward(m_PreSpawnPoint);
        // Disabled, a Pickable refuses collection, because IsCollectedBy checks Enabled. The
        // runner cannot take the reward before the chest breaks.
        m_SpawnedPickable?.Enabled = false;
    }

    private void takeHit(LayerProjectile i_Projectile)
    {
        m_ObstacleHealth.TakeDamage(i_Projectile.Damage);
        i_Projectile.PlayHitVFX();
        // Halt cancels the timer that would return the ring to its pool and turns off its
        // collider, so it stays put for the squeezer to absorb and cannot hit again.
        i_Projectile.Halt();
        this.PlayScalePop();
        m_Squeezer.Absorb(i_Projectile, m_ObstacleHealth, m_Health);
    }

    private void releaseReward()
    {
        // Covers a chest with no pre-spawn point, and a waiting reward that has been destroyed in
        // the meantime.
        if (!m_SpawnedPickable.IsAlive())
            m_SpawnedPickable = createReward(m_PreSpawnPoint ?? Owner);
        // None and Booster have no case in createReward, so such a chest breaks and gives nothing.
        if (m_SpawnedPickable is null)
            return;

        m_SpawnedPickable.Owner.TweenPosition(Owner.Position, k_ReleaseSeconds);
        // Gates are created at a scale of 0.1 and grow to full size as they slide out. Other
        // rewards keep the scale they were created with.
        if (m_RewardType == eChestReward.Gates)
            m_SpawnedPickable.Owner.TweenScale(1, k_ReleaseSeconds);
        m_SpawnedPickable.Enabled = true;
    }

    private Component? createReward(SceneObject i_At)
    {
        PickableItemsConfig templates = m_GameConfig.Pickables;
        switch (m_RewardType)
        {
            case eChestReward.Gates:
                Gates gates = create<Gates>(templates.GateSingleTemplate);
                gates.Owner.LocalScale = new Vector3(k_WaitingGateScale);
                gates.ConstructOptional(m_GatesValue, m_GatesOperation, m_GatesIncrement);
                gates.m_Shootable = m_GatesShootable;
                return gates;
            case eChestReward.Skin:
                PickableSkin skin = create<PickableSkin>(templates.SkinPickableTemplate);
                skin.Construct(m_SkinID);
                return skin;
            case eChestReward.Money:
                PickableMoney money = create<PickableMoney>(templates.MoneyTemplate);
                money.Construct(m_MoneyReward);
                return money;
            default:
                return null;
        }

        T create<T>(Template i_Template) where T : Component => i_Template.Create(i_At.Position, i_At.Rotation, Owner).Get<T>();
    }

    private void health_OnDeath()
    {
        Managers.Instance.HapticManager.Haptic(m_GameConfig.Haptics.HitEndSequenceWall);
        // The broken chest stays active, so its collider has to go or it would still bump the gang
        // and take shots.
        m_BoxCollider.Enabled = false;
        m_Shatter.Explode();
        m_Squeezer.ClearAllLayers();
        m_Squeezer.SetSqueeze(0);
        releaseReward();
    }

    private void gameManager_OnGameReset()
    {
        // Undoes whatever scale a pop cut short by the reset may have left.
        Owner.LocalScale = Vector3.One;
        m_Shatter.Reset();
        m_Squeezer.SetSqueeze(0);
        fill();
    }
}
