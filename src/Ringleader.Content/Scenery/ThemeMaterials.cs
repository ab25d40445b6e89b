/*
 * Holds one shared instance of each material, so that a theme's recolouring reaches everything
 * drawn with it; a copy would keep its old colour.
 */
namespace Ringleader.Content;

/// <summary>The materials that take their colour from the theme.</summary>
public static class ThemeMaterials
{
    public static Material Sky { get; } = new();
    public static Material RoadWall { get; } = new() { Gloss = 0, Rim = 0, ReceivesShadows = true };
    public static Material Ramp { get; } = new() { Gloss = 0, Rim = 0, ReceivesShadows = true };
    public static Material Towers { get; } = new() { Gloss = 0, Rim = 0, Emission = 0.4f, FadesWithDepth = true };
}
