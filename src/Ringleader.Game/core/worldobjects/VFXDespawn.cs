namespace Ringleader;

/// <summary>Sends a pooled effect back to its pool a fixed stretch of real time after it was taken out.</summary>
public sealed class VFXDespawn : Component
{
    public float DespawnTime = 1;
    public ePoolType PoolID = ePoolType.StepSmoke;

    private float m_DespawnAt;

    public void Despawn() => PoolManager.Instance.Queue(PoolID, Owner);

    protected override void OnEnabled() => m_DespawnAt = Time.UnscaledNow + DespawnTime;

    protected override void OnFrame()
    {
        if (Time.UnscaledNow >= m_DespawnAt)
            Despawn();
    }
}
