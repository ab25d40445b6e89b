/*
 * Gathers the assets into one registry: some classes register their own, while lists of templates
 * and the wall materials are added here. An asset that a configuration file names has to come in
 * by one of these ways.
 */
namespace Ringleader.Content;

/// <summary>The templates, materials and sprites that the configuration files may name.</summary>
internal static class AssetCatalogue
{
    public static void Register(Assets assets)
    {
        CoinTemplates.Register(assets);
        ShopObjects.Register(assets);
        RoadObjects.Register(assets);
        assets.Add(Bodies.Templates);
        assets.Add(GunTemplates.All);
        assets.Add(BossDesign.Templates);
        assets.Add(DevTemplates.All);
        assets.Add(PooledEffects.BossHit);
        foreach (var (name, material) in RewardWalls.Materials)
            assets.Add(name, material);
    }
}
