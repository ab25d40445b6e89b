namespace Ringleader.Content;

/// <summary>The materials of the layers. They differ in colour alone, so a whole road of rings is one draw call.</summary>
internal static class LayerMaterials
{
    public static IReadOnlyList<Material> Colors { get; } = [.. Palette.Layers.Select(Glossy)];

    public static void Register(Assets assets)
    {
        foreach (var (index, material) in Colors.Index())
            assets.Add($"Layer_{index}", material);

        assets.Add("Layer_Default", Glossy(Color.White));
        assets.Add("Layer_Green", Glossy(Palette.Good));
        assets.Add("Layer_Red", Glossy(Palette.Bad));
    }

    private static Material Glossy(Color color) => new(color) { Gloss = 0.7f, Rim = 0.25f, Emission = 0.3f };
}
