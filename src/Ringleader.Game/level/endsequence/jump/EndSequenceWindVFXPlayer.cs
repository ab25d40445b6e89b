namespace Ringleader;

/// <summary>The wind of the flight at the boss. It keeps ahead of the runner and blows along its own right axis.</summary>
public sealed class EndSequenceWindVFXPlayer : Singleton<EndSequenceWindVFXPlayer>
{
    private static readonly Vector3 k_Offset = new(0, 3, 20);

    private PlayerProvider m_PlayerProvider = null!;
    private ParticleEmitter m_WindVFX = null!;

    public void Play() => m_WindVFX.Play();

    public void Stop() => m_WindVFX.Stop();

    protected override void OnAwakeEvent()
    {
        m_PlayerProvider = PlayerProvider.Instance;
        m_WindVFX = Get<ParticleEmitter>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GameManagerBase.OnGameReset += Stop;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameManagerBase.OnGameReset -= Stop;
    }

    protected override void OnFrame()
    {
        var player = m_PlayerProvider.MainPlayer.Owner;
        Owner.Place(player.Position + k_Offset, Quaternion.Between(Vector3.Right, -player.Forward));
    }
}
