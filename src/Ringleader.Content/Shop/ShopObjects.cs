namespace Ringleader.Content;

/// <summary>The skins as assets, and the managers that sell them and put them on.</summary>
internal static class ShopObjects
{
    // Degrees from hanging straight down.
    private const float ArmSpread = 38;
    private const float WavingArm = 125;

    private static readonly Vector3 RingView = new(8, -18, 0);
    private static readonly Vector3 BodyView = new(8, 200, 0);

    /// <summary>Each skin's picture goes by the name of its shop item.</summary>
    public static void Register(Assets assets)
    {
        LayerMaterials.Register(assets);
        assets.Add(LayerTemplate.Template);
        assets.Add("VideoBadge", ShopCell.VideoBadge);
        foreach (var (index, skin) in LayerSkin.All.Index())
        {
            assets.Add(skin.Template);
            assets.Add(
                $"Skin_Layers_{index}", () => Sprite.OfModel(new Template("Stack", root => skin.BuildStack(root, 0.7f, 2)), RingView));
        }

        foreach (var (index, tail) in TailSkin.All.Index())
        {
            assets.Add(tail.Template);
            assets.Add($"Skin_Tails_{index}", () => tail.Picture);
        }

        foreach (var (index, body) in Bodies.Templates.Index())
        {
            assets.Add($"Skin_Bodies_{index}", () => Sprite.OfModel(Posed(body, hasLegs: false), BodyView));
            assets.Add($"Skin_Bodies_{index}_Whole", () => Sprite.OfModel(Posed(body, hasLegs: true), BodyView));
        }
    }

    public static void Build(SceneObject parent)
    {
        var skins = parent.AddChild("Skins");
        skins.Add<ShopManager>();
        skins.Add<SkinsFactory>();
        skins.Add<SkinsManager>();
        skins.Add<SkinsSwitcher>();
        skins.Add(new LayerColorManager { ColorBursts = BuriedLayers.LongestRun - 1 });
        FeverRig.BuildSurroundings(parent);
        ShopStage.Build(parent);
    }

    /// <summary>A whole figure is too thin to be recognised in a cell, so there it goes without its legs.</summary>
    private static Template Posed(Template body, bool hasLegs) => new("Portrait", root =>
    {
        var figure = body.Create(root);
        figure.Get<MotionPlayer>().Advance(0);
        foreach (var leg in figure.Descendants().Where(bone => bone.Name.StartsWith(Bones.Thigh, StringComparison.Ordinal)))
            leg.SetActive(hasLegs);

        figure.FindDeepChild(Bones.Arm + Bones.Left)!.LocalEuler = new Vector3(0, 0, -ArmSpread);
        figure.FindDeepChild(Bones.Arm + Bones.Right)!.LocalEuler = new Vector3(0, 0, WavingArm);
    });
}
