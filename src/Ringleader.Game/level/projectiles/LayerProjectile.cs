/*
 * Carries a fired ring's damage, colour and size, and controls how its flight ends. StartFlying
 * hands the movement to LayerProjectileMover and starts a separate timer that ends in Destroy,
 * which returns the ring to the pool. A target calls Halt instead, which cancels both and leaves
 * the ring out of the pool. SetRefs has to come before any of this, since it finds the mover,
 * colour setter and collider.
 */
namespace Ringleader;

/// <summary>A ring that a gun has fired. It goes back to its pool at the end of its range, unless what it hits halts it first.</summary>
public sealed class LayerProjectile : Component
{
    /// <summary>A ring flies lying down, like a thrown hoop.</summary>
    internal static readonly Quaternion k_FlightRotation = Quaternion.Euler(90, 0, 0);

    internal Curve m_RubberAnimationCurveX = Curve.Constant(1);
    internal Curve m_RubberAnimationCurveY = Curve.Constant(1);
    internal float m_RubberAnimTime = 0.3f;

    private LayerProjectileMover m_Mover = null!;
    private LayerColorSetter m_ColorSetter = null!;
    private BoxCollider m_BoxCollider = null!;
    private GameConfig m_GameConfig = null!;
    private PoolManager m_PoolManager = null!;
    private Routine? m_DestroyAfterCor;
    private Routine? m_RubberAnimationCor;
    private int m_DamageCache;

    public int Damage => m_DamageCache;

    public LayerColorSetter ColorSetter => m_ColorSetter;

    public void SetRefs()
    {
        m_Mover = Get<LayerProjectileMover>();
        m_ColorSetter = Get<LayerColorSetter>();
        m_BoxCollider = Get<BoxCollider>();
    }

    public void StartFlying(Spline i_Spline, SceneObject i_SpawnPoint, float i_Speed, float i_Range, int i_Damage)
    {
        // A ring from the pool comes with its collider off, because Destroy goes through Halt.
        SetDetectable(true);
        m_Mover.Fly(i_Spline, i_SpawnPoint, i_Speed);
        // A timer left from an earlier flight would send the ring back to the pool in the middle
        // of this one.
        haltDestroyAfter();
        m_DestroyAfterCor = StartRoutine(destroyAfter(i_Speed, i_Range));
        m_DamageCache = i_Damage;
    }

    public void SetScale(Vector3 i_Scale) => Owner.LocalScale = i_Scale;

    public void SetDiameter(float i_Diameter, float i_ScaleZ) => SetScale(m_GameConfig.GamePlay.DiameterToScale(i_Diameter, i_ScaleZ));

    public void SetColor(int i_Index) => m_ColorSetter.SetColor(i_Index);

    public void SetNextColor() => m_ColorSetter.SetNextColor();

    public void SetDetectable(bool i_IsDetectable) => m_BoxCollider.Enabled = i_IsDetectable;

    public void PlayRubberAnimation()
    {
        m_RubberAnimationCor?.Stop();
        m_RubberAnimationCor = StartRoutine(rubberAnimation());
    }

    public void PlayHitVFX()
    {
        var effect = m_PoolManager.Dequeue(ePoolType.LayerProjectileHitVFX, Owner.Position).Get<ParticleEmitter>();
        effect.StartColor = m_ColorSetter.Color;
        effect.Play();
    }

    /// <summary>
    /// Ends movement and timer but leaves the collider on, so the ring can still be hit; Halt turns
    /// that off too. A running rubber animation carries on.
    /// </summary>
    public void Stop()
    {
        stopFlying();
        haltDestroyAfter();
    }

    /// <summary>Leaves the projectile where it is, harmless.</summary>
    public void Halt()
    {
        Stop();
        SetDetectable(false);
    }

    public void Destroy()
    {
        // Halting first means that the ring enters the pool with no flight or timer still running.
        Halt();
        m_PoolManager.Queue(ePoolType.Projectile, Owner);
    }

    protected override void OnCreated()
    {
        m_GameConfig = GameConfig.Instance;
        m_PoolManager = PoolManager.Instance;
    }

    private void stopFlying() => m_Mover.StopFlying();

    private void haltDestroyAfter() => m_DestroyAfterCor?.Stop();

    private IEnumerator<Wait> destroyAfter(float i_Speed, float i_Range)
    {
        // Distance is summed from speed and frame time, not measured: speed 20 and range 10 last
        // about half a second. A range of 0 skips the loop, and the ring is returned without
        // waiting a frame.
        for (var flown = 0f; flown < i_Range; flown += i_Speed * Time.Delta)
            yield return Wait.Frame;

        Destroy();
    }

    private IEnumerator<Wait> rubberAnimation()
    {
        // On a spline the mover applies this every frame, but in free flight it reads it only at
        // the start.
        m_Mover.Rotation = k_FlightRotation;
        var scale = Owner.LocalScale;
        foreach (var share in new FrameSteps(m_RubberAnimTime))
        {
            // The curves are factors on the scale at the start: a width of 2 with a curve value of
            // 1.5 becomes 3. Depth is unchanged.
            Owner.LocalScale = scale * new Vector3(m_RubberAnimationCurveX.Evaluate(share), m_RubberAnimationCurveY.Evaluate(share), 1);
            yield return Wait.Frame;
        }
    }
}
