namespace Ringleader;

/// <summary>An enemy has a counter on either side; this shows the one that faces the runner.</summary>
public sealed class EnemyHealthTextsActivator : Component
{
    internal HealthTextUpdater m_TextUpdater1 = null!;
    internal HealthTextUpdater m_TextUpdater2 = null!;

    private PlayerProvider m_PlayerProvider = null!;

    protected override void OnCreated() => m_PlayerProvider = PlayerProvider.Instance;

    protected override void OnFrame()
    {
        Vector3 runner = m_PlayerProvider.MainPlayer.ModelMover.ModelPosition;
        var isFirstFarther =
            Vector3.DistanceSquared(m_TextUpdater1.Owner.Position, runner) > Vector3.DistanceSquared(m_TextUpdater2.Owner.Position, runner);
        m_TextUpdater1.Owner.SetActive(!isFirstFarther);
        m_TextUpdater2.Owner.SetActive(isFirstFarther);
    }
}
