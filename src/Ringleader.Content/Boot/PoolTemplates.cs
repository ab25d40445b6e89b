/*
 * Joins the pools listed here with those of RoadObjects and PooledEffects, and turns the list into
 * the dictionary that GameScene hands to the pool manager.
 */
namespace Ringleader.Content;

/// <summary>What each pool holds, and how many it starts with. A pool grows when it runs dry.</summary>
internal static class PoolTemplates
{
    /// <summary>
    /// Put together anew on every read. A count of 0, as for WallSplitter, makes nothing in advance
    /// and leaves the first item to be created on demand.
    /// </summary>
    private static IEnumerable<(ePoolType Type, Template Template, int Count)> All =>
    [
        (ePoolType.CoinUI, CoinTemplates.FlyingCoin, 4),
        (ePoolType.CollectableUI, CoinTemplates.FlyingCollectable, 20),
        (ePoolType.CollectableEarnMessage, CoinTemplates.EarnMessage, 4),
        (ePoolType.Layer, LayerTemplate.Template, 300),
        (ePoolType.Projectile, ProjectileTemplate.Template, 60),
        (ePoolType.WallSplitter, SplitterEntry.Template, 0),
        .. RoadObjects.Pooled,
        .. PooledEffects.All,
    ];

    public static DictionaryPoolTypeListPoolConfig Definitions()
    {
        DictionaryPoolTypeListPoolConfig pools = [];
        foreach (var (type, template, count) in All)
            pools.Add(type, new PoolConfig { Template = template, InitialQuantity = count });

        return pools;
    }
}
