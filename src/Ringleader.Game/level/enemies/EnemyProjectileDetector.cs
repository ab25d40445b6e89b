/*
 * Reacts to contacts that a detector on a child object reports: a tagged projectile costs the
 * enemy its damage, is halted and is handed to the squeezer. The handler is attached while the
 * component is enabled and detached when it is disabled.
 */
namespace Ringleader;

/// <summary>Lets shots wear an enemy down. Each one that does not kill stays round it as a ring and squeezes it.</summary>
public sealed class EnemyProjectileDetector : Component
{
    private Health m_Health = null!;
    private CollisionDetector m_CollisionDetector = null!;
    private Squeezer m_Squeezer = null!;
    private Char_Enemy m_CharEnemy = null!;

    protected override void OnCreated()
    {
        m_Health = Get<Health>();
        m_CollisionDetector = FindInChildren<CollisionDetector>()!;
        m_Squeezer = Get<Squeezer>();
        m_CharEnemy = Get<Char_Enemy>();
    }

    protected override void OnEnabled() => m_CollisionDetector.OnContactEnterEvent += collisionDetector_OnContactEnter;

    protected override void OnDisabled() => m_CollisionDetector.OnContactEnterEvent -= collisionDetector_OnContactEnter;

    private void collisionDetector_OnContactEnter(Contact i_Contact, CollisionDetector i_Detector)
    {
        if (!i_Contact.Other.HasTag(Tags.Projectile) || i_Contact.Other.Find<LayerProjectile>() is not { } projectile)
            return;

        // Damage goes first because the squeezer is given the health as this hit left it, and the
        // death check must count it. A killing shot is absorbed too, but starts no squeezed walk.
        m_Health.TakeDamage(projectile.Damage);
        projectile.Halt();
        m_Squeezer.Absorb(projectile, m_Health, m_CharEnemy.MaxHealth);
        if (!m_Health.IsDead)
            m_CharEnemy.WalkSqueezed(m_Squeezer.currentSqueeze01);
    }
}
