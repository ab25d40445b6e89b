/*
 * Holds a kinematic plate in place until the player enters the trigger, then hands it to physics
 * and pushes it a few frames later. A game reset makes it kinematic again and restores the pose
 * saved on creation.
 */
namespace Ringleader;

/// <summary>A plate that the runner knocks out of its way at no cost.</summary>
public sealed class MetalWall : Component
{
    private const int k_FramesBeforePush = 3;
    private const float k_Radius = 5;
    private const float k_Lift = 25;

    internal float m_ExplosionForce = 25;
    internal RigidBody m_Shard = null!;

    private LocalPose m_TRSCached;

    protected override void OnCreated() => m_TRSCached = LocalPose.Of(m_Shard.Owner);

    protected override void OnEnabled() => GameManagerBase.OnGameReset += gameManager_OnGameReset;

    protected override void OnDisabled() => GameManagerBase.OnGameReset -= gameManager_OnGameReset;

    protected override void OnTriggerEntered(Collider i_Other)
    {
        if (i_Other.HasTag(Tags.Player))
            StartRoutine(knockOut());
    }

    private IEnumerator<Wait> knockOut()
    {
        m_Shard.IsKinematic = false;
        for (var i = 0; i < k_FramesBeforePush; i++)
            yield return Wait.Frame;

        // Reads the runner's position after the wait, so the push starts from where the model is
        // now, not where it entered.
        m_Shard.AddExplosion(m_ExplosionForce, PlayerProvider.Instance.MainPlayer.ModelMover.ModelPosition, k_Radius, k_Lift, Push.Force);
    }

    private void gameManager_OnGameReset()
    {
        // Kinematic first, so that physics no longer drives the plate when its pose is restored.
        m_Shard.IsKinematic = true;
        m_TRSCached.ApplyTo(m_Shard.Owner);
    }
}
