/*
 * Switches the boss between idle and dead, changing the flag, animation and collider together.
 * SetRefs must run first, as both states use the collider and animator it finds.
 */
namespace Ringleader;

/// <summary>The giant who waits behind the last end tile.</summary>
public sealed class Boss : Component
{
    public const string k_DeathState = "Death";
    public const string k_IdleState = "Idle";

    private const float k_Transition = 0.1f;

    internal SceneObject m_HitPoint = null!;

    private Collider m_Collider = null!;
    private MotionPlayer m_Animator = null!;
    private bool m_IsKilled;

    public Vector3 Position => Owner.Position;

    public Vector3 HitPosition => m_HitPoint.Position;

    public bool IsKilled => m_IsKilled;

    public void SetRefs()
    {
        m_Collider = Get<Collider>();
        m_Animator = FindInChildren<MotionPlayer>()!;
    }

    public void Teleport(Vector3 i_To) => Owner.Position = i_To;

    /// <summary>
    /// Also undoes a death: it clears the flag and turns the collider back on.
    /// </summary>
    public void PlayIdle()
    {
        m_IsKilled = false;
        m_Animator.CrossFade(k_IdleState, k_Transition);
        m_Collider.Enabled = true;
    }

    public void PlayDead()
    {
        m_IsKilled = true;
        m_Animator.CrossFade(k_DeathState, k_Transition);
        m_Collider.Enabled = false;
        // Each call creates a new effect at the hit point, so calling this twice plays it twice.
        GameConfig.Instance.EndSequenceConfig.BossHitVFXTemplate.Create(HitPosition, Quaternion.Identity).Get<ParticleEmitter>().Play();
    }

    public void Destroy() => Owner.Destroy();
}
