namespace Ringleader.Content;

/// <summary>
/// Every level of every gun: "Gun_Rifle_3" is the one that is worn, and "GunDisplay_Rifle_3" the one on screens and stands.
/// </summary>
public static class GunTemplates
{
    private const float BossGunScale = 2.8f;

    /// <summary>In the middle of the intro's picture.</summary>
    private static readonly Vector3 BossGunPlace = new(0, 7.5f, 6);

    private static readonly GunModel[] Models =
        [.. GunDesign.All.SelectMany(design => Enumerable.Range(1, GunFinish.Levels).Select(level => new GunModel(design, level)))];

    public static IEnumerable<Template> All =>
    [
        .. Models.Select(model => new Template($"Gun_{model.Name}", model.BuildWorn)),
        .. Models.Select(model => new Template($"GunDisplay_{model.Name}", model.BuildDisplayed)),
        new Template("BossGun", root =>
        {
            var prize = root.AddChild("Prize", BossGunPlace);
            Models[^1].BuildDisplayed(prize);
            prize.LocalScale = new Vector3(BossGunScale);
        }),
    ];

    public static Template Worn(eGunType type, int level) => Assets.Current.Get<Template>($"Gun_{type}_{level}");

    /// <summary>About 2 units long, centred, and posed for a viewer who looks along +z.</summary>
    public static Template Displayed(eGunType type, int level) => Assets.Current.Get<Template>($"GunDisplay_{type}_{level}");
}
