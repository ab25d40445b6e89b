/*
 * Works out the whole break-up again from each new health total, so regained health puts shards
 * back. The shards are sorted once, nearest to the sort point first, and that order decides which
 * fall first.
 */
namespace Ringleader;

/// <summary>Shows a damaged wall as shards, and drops them from a point outward in step with the health that is lost.</summary>
public sealed class DrillWallShatter : Component
{
    internal SceneObject? m_Intact;
    internal SceneObject m_Fractured = null!;
    internal SceneObject m_SortPoint = null!;

    private Health m_Health = null!;
    private IWall m_Wall = null!;
    private List<WallShard> m_Shards = [];

    protected override void OnCreated()
    {
        (m_Health, m_Wall) = (Get<Health>(), Get<IWall>());
        m_Shards = [.. m_Fractured.FindAllInChildren<WallShard>(includeInactive: true)
            .OrderBy(shard => Vector3.DistanceSquared(shard.Owner.Position, m_SortPoint.Position))];
        m_Health.OnChanged += health_OnChanged;
    }

    private void health_OnChanged(int i_Total)
    {
        var fracture = 1 - (float)i_Total / m_Wall.MaxHealth;
        if (m_Intact is not null)
        {
            m_Intact.SetActive(fracture == 0);
            m_Fractured.SetActive(fracture != 0);
        }

        for (var i = 0; i < m_Shards.Count; i++)
        {
            // With 10 shards and 30 of 40 health left, fracture is 0.25, so shards 1 and 2 drop.
            // Shard 0 is held back at any loss.
            if (i > 0 && (float)i / m_Shards.Count < fracture)
                m_Shards[i].Drop();
            else
                m_Shards[i].ResetDrop();
        }
    }
}
