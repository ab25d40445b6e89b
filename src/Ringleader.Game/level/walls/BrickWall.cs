/*
 * When a collider tagged as the player enters, pushes the shards away from the runner's model and
 * then charges the runner health and a layer. A game reset puts the same shards back, so the wall
 * can serve the next attempt.
 */
namespace Ringleader;

/// <summary>Bursts when the runner's body hits it. Fever and immortality cancel its damage, but one layer is lost regardless.</summary>
public sealed class BrickWall : Component, IWall
{
    private const float k_Force = 25;
    private const float k_Radius = 2;
    private const float k_Lift = 10;

    internal int m_PlayerDamage = 1;
    internal int m_MaxHealth;

    private PlayerProvider m_PlayerProvider = null!;
    private List<WallShard> m_Shards = [];

    /// <summary>
    /// The configured value as it stands; a hit does not lower it.
    /// </summary>
    public int MaxHealth => m_MaxHealth;

    protected override void OnCreated()
    {
        m_PlayerProvider = PlayerProvider.Instance;
        m_Shards = FindAllInChildren<WallShard>();
    }

    protected override void OnEnabled() => GameManagerBase.OnGameReset += gameManager_OnGameReset;

    protected override void OnDisabled() => GameManagerBase.OnGameReset -= gameManager_OnGameReset;

    protected override void OnTriggerEntered(Collider i_Other)
    {
        if (!i_Other.HasTag(Tags.Player))
            return;

        Char_Player player = m_PlayerProvider.MainPlayer;
        foreach (WallShard shard in m_Shards)
            shard.Explode(player.ModelMover.ModelPosition, k_Force, k_Radius, k_Lift);

        // With damage of 0 or less the wall still bursts, but the runner loses neither health nor
        // a layer.
        if (m_PlayerDamage <= 0)
            return;

        player.TakeDamage(m_PlayerDamage, true);
        player.LayersPicker.DropLastLayer(false);
    }

    private void gameManager_OnGameReset() => m_Shards.ForEach(static shard => shard.ResetDrop());
}
