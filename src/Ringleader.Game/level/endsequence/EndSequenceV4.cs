/*
 * Ties together the builder, which lays tiles and walls, and the boss provider, which puts a boss
 * behind them. It also remembers the tile that was entered last, from which the reward multiplier
 * is read.
 */
namespace Ringleader;

/// <summary>The tiles, reward walls and boss that every level ends in. It is rebuilt at the end of each level's last road.</summary>
public sealed class EndSequenceV4 : Singleton<EndSequenceV4>
{
    internal ParticleEmitter[]? m_Confetti;

    private EndSequenceBuilder? m_Builder;
    private EndSequenceBossProvider? m_BossProvider;
    private EndSequenceTile? m_MaxTile;

    /// <summary>
    /// A rebuild clears the old tiles, so the remembered one may be gone; the multiplier is then 1,
    /// as it is before any tile is entered.
    /// </summary>
    public float MaxMultiplier => m_MaxTile.IsAlive() ? m_MaxTile.MultiplierValue : 1;

    public Boss? CurrentBoss => bossProvider.CurrentBoss;

    public SceneObject CurrentBossTransform => bossProvider.CurrentBossTransform!;

    public Vector3 Forward => Owner.Forward;

    public EndSequenceBuilder Builder => m_Builder ??= Get<EndSequenceBuilder>();

    private EndSequenceBossProvider bossProvider => m_BossProvider ??= Get<EndSequenceBossProvider>();

    public void BuildAndMove(SplineSample i_Sample)
    {
        // The order matters: the boss is spawned at the last tile's world position, which is right
        // only once the owner has moved and the tiles are laid.
        Teleport(i_Sample);
        // The -1 keeps the builder's own tile count. The callback subscribes to every new tile.
        Builder.Build(registerPlayerTileEnter, -1);
        bossProvider.Spawn(GetLastTileWorldPosition());
    }

    public void Teleport(SplineSample i_Sample) => Owner.Place(i_Sample.Position, i_Sample.Rotation);

    public Vector3 GetLastTileWorldPosition() => Builder.GetLastTileWorldPosition();

    public EndSequenceTile? GetLastTile() => Builder.GetLastTile();

    public void PrepareBoss() => bossProvider.PrepareBoss();

    public void KillBoss() => bossProvider.KillBoss();

    public void PlayConfetti() => Array.ForEach(m_Confetti!, confetti => confetti.Play());

    internal int getCurrentTilesCount() =>
        GameConfig.Instance.EndSequenceConfig.GetBossConfigCyclic(StorageManager.Instance.CurrentBossNumber).MultipliersCount;

    protected override void OnAwakeEvent() => m_Confetti ??= [.. FindAllInChildren<ParticleEmitter>()];

    private void registerPlayerTileEnter(EndSequenceTile i_Tile) => i_Tile.OnPlayerEnter += tile_OnPlayerEnter;

    private void tile_OnPlayerEnter(EndSequenceTile i_Tile) => m_MaxTile = i_Tile;
}
