/*
 * Creates the boss that the stored boss number selects from the config, or the boss gun when
 * m_SpawnGun is set, and places it at the given point. Each spawn destroys the previous object of
 * its own kind first. CurrentBossTransform follows the same flag as Spawn, so callers can aim at
 * whichever was made.
 */
namespace Ringleader;

/// <summary>Stands the boss whose turn it is, or the boss gun in its place, behind the last end tile.</summary>
public sealed class EndSequenceBossProvider : Component
{
    internal bool m_SpawnGun;

    private StorageManager m_StorageManager = null!;
    private EndSequenceConfig m_EndSequenceConfig = null!;
    private SceneObject? m_CurrentGun;
    private Boss? m_CurrentBoss;

    public Boss? CurrentBoss => m_CurrentBoss;

    public SceneObject? CurrentBossTransform => m_SpawnGun ? m_CurrentGun : CurrentBoss?.Owner;

    public void Spawn(Vector3 i_At)
    {
        if (m_SpawnGun)
            SpawnGun(i_At);
        else
            SpawnCharacter(i_At);
    }

    public void SpawnCharacter(Vector3 i_At)
    {
        m_CurrentBoss?.Destroy();
        m_CurrentBoss = m_EndSequenceConfig.GetBossConfigCyclic(m_StorageManager.CurrentBossNumber).Template.Create(Owner).Get<Boss>();
        m_CurrentBoss.Teleport(i_At);
    }

    public void SpawnGun(Vector3 i_At)
    {
        m_CurrentGun?.Destroy();
        m_CurrentGun = m_EndSequenceConfig.BossGun.Create(Owner);
        m_CurrentGun.Position = i_At;
    }

    /// <summary>
    /// Does nothing while no boss has been created, as when Spawn has made only the gun; the same
    /// goes for KillBoss.
    /// </summary>
    public void PrepareBoss() => CurrentBoss?.PlayIdle();

    public void KillBoss() => CurrentBoss?.PlayDead();

    protected override void OnCreated()
    {
        m_StorageManager = StorageManager.Instance;
        m_EndSequenceConfig = GameConfig.Instance.EndSequenceConfig;
    }
}
