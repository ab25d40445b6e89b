/*
 * Hands the shared materials and the list of colour sets to the theme manager. The atmosphere and
 * the manager must get the same sky material, or a theme change would not show in the sky. Each
 * theme property makes a new object whenever it is read.
 */
namespace Ringleader.Content;

/// <summary>The six themes, and the manager that puts them on the world.</summary>
public static class Themes
{
    public static void Build(SceneObject parent)
    {
        World.Current.System<Drawing>().Atmosphere.Sky = ThemeMaterials.Sky;
        parent.AddChild("ThemeManager").Add(new ThemeManager
        {
            Skybox = ThemeMaterials.Sky,
            RoadWall = ThemeMaterials.RoadWall,
            SideProps = ThemeMaterials.Towers,
            Ramp = ThemeMaterials.Ramp,
            m_Themes = [Noon, Sunset, Lagoon, Candy, Dawn, Twilight],
        });
    }

    private static Theme Noon => Of(sky: 0x3D9BFF, kerb: 0x6C63FF, towers: 0x8FCBFF);
    private static Theme Sunset => Of(sky: 0xFF8570, kerb: 0xFF5C9A, towers: 0xFFA9A0);
    private static Theme Lagoon => Of(sky: 0x14C4CC, kerb: 0xFFA23A, towers: 0x7CE8C8);
    private static Theme Candy => Of(sky: 0xF777CF, kerb: 0x2EC4F1, towers: 0xFFB3DC);
    private static Theme Dawn => Of(sky: 0xFFAE3D, kerb: 0x12B5A6, towers: 0xFFD885);
    private static Theme Twilight => Of(sky: 0x6F52E8, kerb: 0xFFC933, towers: 0xB49CFF);

    /// <summary>
    /// Colours are written as red, green, blue: 0x3D9BFF is 61, 155, 255.
    /// </summary>
    private static Theme Of(uint sky, uint kerb, uint towers) => new(Color.Hex(sky), Color.Hex(kerb), Color.Hex(towers));
}
