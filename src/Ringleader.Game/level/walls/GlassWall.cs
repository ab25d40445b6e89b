/*
 * Breaks through either of two routes, its own trigger or the head detector, which both end in
 * shatter. The m_IsShattered flag lets just the first one through until a game reset clears it.
 * The flag and the two models change together in setShattered, so the intact and the fractured
 * model swap places.
 */
namespace Ringleader;

/// <summary>Shatters once, on the runner's body or head. Neither fever nor immortality protects against it.</summary>
public sealed class GlassWall : Component
{
    private const float k_Lift = 10;

    internal int m_PlayerDamage = 1;
    internal float m_ExplodeForce = 25;
    internal float m_ExplosionRadius;
    internal SceneObject m_Intact = null!;
    internal SceneObject m_Fractured = null!;

    private PlayerProvider m_PlayerProvider = null!;
    private PlayerHeadDetector m_PlayerHeadDetector = null!;
    private List<WallShard> m_Shards = [];
    private bool m_IsShattered;

    protected override void OnCreated()
    {
        m_PlayerProvider = PlayerProvider.Instance;
        m_PlayerHeadDetector = Get<PlayerHeadDetector>();
        // Inactive shards are included because the fractured model is switched off while the wall
        // is whole.
        m_Shards = FindAllInChildren<WallShard>(includeInactive: true);
    }

    protected override void OnEnabled()
    {
        GameManagerBase.OnGameReset += gameManager_OnGameReset;
        m_PlayerHeadDetector.OnDetected += shatter;
    }

    protected override void OnDisabled()
    {
        GameManagerBase.OnGameReset -= gameManager_OnGameReset;
        m_PlayerHeadDetector.OnDetected -= shatter;
    }

    protected override void OnTriggerEntered(Collider i_Other)
    {
        if (i_Other.HasTag(Tags.Player))
            shatter();
    }

    private void shatter()
    {
        // Body and head can both touch the pane in one pass; without this check the runner would
        // pay twice.
        if (m_IsShattered)
            return;

        // Comes before the push so that the fractured model is active when its shards are thrown.
        setShattered(true);
        Char_Player player = m_PlayerProvider.MainPlayer;
        foreach (WallShard shard in m_Shards)
            shard.Explode(player.ModelMover.ModelPosition, m_ExplodeForce, m_ExplosionRadius, k_Lift);

        if (m_PlayerDamage <= 0)
            return;

        player.Health.TakeDamage(m_PlayerDamage);
        // The predicate is false for multiples of 10, such as 10 and 20, and true for the numbers
        // between.
        player.LayersPicker.DropLayers(m_PlayerDamage, static drop => drop % 10 != 0);
    }

    private void setShattered(bool i_IsShattered)
    {
        m_IsShattered = i_IsShattered;
        m_Intact.SetActive(!i_IsShattered);
        m_Fractured.SetActive(i_IsShattered);
    }

    private void gameManager_OnGameReset()
    {
        setShattered(false);
        m_Shards.ForEach(static shard => shard.ResetDrop());
    }
}
