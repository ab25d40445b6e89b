/*
 * Spawns projectiles at the muzzles of the current gun and sends them along the closest road, in a
 * loop or one shot at a time. Damage, rate and range start at their defaults, move through the Add
 * methods and go back with ResetAllProperties. The body's bonus is worked out on each read and
 * never stored, so a change of body counts from the next shot. StartShooting and StopShooting
 * share m_ShootingCor, and each shot replaces the recoil of the one before.
 */
namespace Ringleader;

/// <summary>
/// Fires a character's gun at a steady rate. Gates raise its damage, rate and range; the selected body multiplies the first
/// two.
/// </summary>
public sealed class CharacterShooting : Component
{
    private const string k_FireKey = "Space";
    private const float k_KickPitch = -15;
    private const float k_KickBack = -0.5f;
    private const float k_KickDuration = 0.1f;
    private const float k_RecoverDuration = 0.2f;

    internal float m_DefaultProjectilesPerSecondRate = 1;
    internal float m_DefaultProjectileSpeed = 25;
    internal float m_DefaultProjectileRange = 4;
    internal int m_DefaultProjectileDamage = 1;
    internal ePoolType m_ProjectileType = ePoolType.Projectile;

    /// <summary>Zero gives a projectile the size of the character's top layer.</summary>
    internal Vector3 m_OverrideScale;

    /// <summary>
    /// Both the object that recoils and the id under which its recoil tweens are stopped.
    /// </summary>
    internal SceneObject m_GunTransform = null!;
    internal SceneObject? m_CustomProjectileSpawnPoint;

    /// <summary>True turns the gun upwards at a shot; false pushes it back.</summary>
    internal bool m_ShakePositionOrRotation;

    private PoolManager m_PoolManager = null!;
    private LevelManager m_LevelManager = null!;
    private GameConfig m_GameConfig = null!;
    private ShopManager m_ShopManager = null!;
    private LayersArranger m_LayersArranger = null!;
    private CharacterGuns m_CharacterGuns = null!;
    /// <summary>
    /// Null while the loop is not running, which is how StartShooting knows that it may begin one.
    /// </summary>
    private Routine? m_ShootingCor;
    private int m_CurrentDamage;
    private float m_CurrentProjectilesPerSecondRate;
    private float m_CurrentRange;

    /// <summary>
    /// The bonus is cut to a whole number before it is added: damage 3 with a share of 0.5 gives 3
    /// + 1 = 4, and damage 1 stays 1.
    /// </summary>
    public int Damage => m_CurrentDamage + (int)(bodySkin.FireDamage * m_CurrentDamage);

    /// <summary>
    /// A rate of 2 with a body share of 0.25 gives 2.5 shots a second, so the loop waits 0.4
    /// seconds.
    /// </summary>
    public float FireRate => m_CurrentProjectilesPerSecondRate * (1 + bodySkin.FireRate);

    public float Range => m_CurrentRange;

    private ObjectWithID bodySkin =>
        m_GameConfig.Skins.PlayerBodiesSkinsConfig.GetSafe(m_ShopManager.GetSelectedItem(eItemType.Skin, eItemRarity.Bodies).Name);

    /// <summary>
    /// A second call leaves the running loop alone; two loops would double the rate of fire.
    /// </summary>
    public void StartShooting() => m_ShootingCor ??= StartRoutine(keepShooting());

    public void StopShooting()
    {
        m_ShootingCor?.Stop();
        m_ShootingCor = null;

        // A reset kills the recoil wherever it has got to.
        Tweens.Kill(m_GunTransform);
        // Builds a move to the rest pose and completes it on the spot, so that the gun does not
        // stay where the stopped recoil left it.
        kickGun(0, 0).Kill(complete: true);
    }

    /// <summary>
    /// The default is the floor for losses: with a default of 1, adding -5 to 2 gives 1. Rate and
    /// range follow the same rule.
    /// </summary>
    public void AddDamage(int i_Value) => m_CurrentDamage = Math.Max(m_CurrentDamage + i_Value, m_DefaultProjectileDamage);

    public void AddRate(float i_Value) =>
        m_CurrentProjectilesPerSecondRate = Math.Max(m_CurrentProjectilesPerSecondRate + i_Value, m_DefaultProjectilesPerSecondRate);

    public void AddRange(float i_Value) => m_CurrentRange = Math.Max(m_CurrentRange + i_Value, m_DefaultProjectileRange);

    public void ResetAllProperties()
    {
        m_CurrentDamage = m_DefaultProjectileDamage;
        m_CurrentProjectilesPerSecondRate = m_DefaultProjectilesPerSecondRate;
        m_CurrentRange = m_DefaultProjectileRange;
    }

    protected override void OnCreated()
    {
        m_PoolManager = PoolManager.Instance;
        m_LevelManager = LevelManager.Instance;
        m_GameConfig = GameConfig.Instance;
        m_ShopManager = ShopManager.Instance;
        m_LayersArranger = Get<LayersArranger>();
        m_CharacterGuns = Get<CharacterGuns>();
        ResetAllProperties();
    }

    protected override void OnFrame()
    {
        if (Input.WasKeyPressedWithShift(k_FireKey))
            StartShooting();
        if (Input.WasKeyPressed(k_FireKey))
            shoot();
    }

    private IEnumerator<Wait> keepShooting()
    {
        while (true)
        {
            shoot();
            // Read anew after each shot, so a changed rate applies from the next wait and the loop
            // need not be restarted.
            yield return Wait.Seconds(1 / FireRate);
        }
    }

    private void shoot()
    {
        var gun = m_CharacterGuns.CurrentGun;
        // The custom point replaces only the first muzzle. A gun with a second one still fires
        // from it, and each projectile carries the full damage.
        spawnProjectile(m_CustomProjectileSpawnPoint ?? gun.SpawnPoint);
        if (gun.SpawnPoint2 is { } secondMuzzle)
            spawnProjectile(secondMuzzle);

        // A shot may come before the last recoil is over, and two sequences would pull the gun in
        // different directions.
        Tweens.Kill(m_GunTransform);
        Tweens.Sequence().Then(kickGun(1, k_KickDuration)).Then(kickGun(0, k_RecoverDuration)).WithId(m_GunTransform);
    }

    /// <summary>
    /// A share of 1 is the full kick and 0 the rest pose, which is taken to be zero pitch or zero
    /// local Z.
    /// </summary>
    private Tween kickGun(float i_Share, float i_Duration) => m_ShakePositionOrRotation
        ? m_GunTransform.TweenLocalRotation(new Vector3(k_KickPitch * i_Share, 0, 0), i_Duration)
        : m_GunTransform.TweenLocalPositionZ(k_KickBack * i_Share, i_Duration);

    private void spawnProjectile(SceneObject i_SpawnPoint)
    {
        var position = i_SpawnPoint.Position;
        var projectile = m_PoolManager.Dequeue(m_ProjectileType, position, Quaternion.Looking(Owner.Forward)).Get<LayerProjectile>();
        // Looked up from the muzzle and not from the character, for each projectile. The level
        // must have a road to offer, as its spline is the flight path.
        var road = m_LevelManager.CurrentLevel.GetClosestRoad(position)!;
        projectile.StartFlying(road.Spline, i_SpawnPoint, m_DefaultProjectileSpeed, Range, Damage);
        if (m_OverrideScale != Vector3.Zero)
            projectile.SetScale(m_OverrideScale);
        else if (m_LayersArranger.PeekLastLayer(true) is { } topLayer)
            projectile.SetScale(topLayer.Owner.LocalScale);
        else
            projectile.SetDiameter(1, 1);

        // Has to come before PlayShotAnim, which reads the projectile's colour index to give the
        // gun's animated layer the same colour.
        projectile.SetNextColor();
        projectile.PlayRubberAnimation();
        m_CharacterGuns.CurrentGun.PlayShotAnim(projectile.ColorSetter.ColorIndex);
    }
}
