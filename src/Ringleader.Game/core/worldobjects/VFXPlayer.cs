/*
 * Takes an effect object from its pool, placed at the given point, and starts its emitter. The
 * instance methods only choose the pool and, for the slam, turn a direction into a rotation.
 */
namespace Ringleader;

/// <summary>Plays one-shot effects from the pools.</summary>
public sealed class VFXPlayer : Singleton<VFXPlayer>
{
    /// <summary>
    /// Every pool used here must hold objects that carry a ParticleEmitter. Sending them back to
    /// the pool is not done here.
    /// </summary>
    public static void Play(ePoolType i_Effect, Vector3 i_At, Quaternion? i_Rotation = null) =>
        PoolManager.Instance.Dequeue(i_Effect, i_At, i_Rotation).Get<ParticleEmitter>().Play();

    public void PlayHitVFX(Vector3 i_At) => Play(ePoolType.HitVFX, i_At);

    public void PlaySlamVFX(Vector3 i_At, Vector3 i_Direction) => Play(ePoolType.SlamVFX, i_At, Quaternion.Looking(i_Direction));

    public void PlayPopVFX(Vector3 i_At) => Play(ePoolType.PopVFX, i_At);
}
