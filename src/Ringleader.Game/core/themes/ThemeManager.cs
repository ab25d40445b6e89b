/*
 * Keeps an index into a list of themes and copies the chosen theme's colours into the shared
 * materials. Loading, stepping, drawing at random and editing all end in SwitchTheme, which sets
 * the index and then has UpdateTheme colour the materials and store the index. The list must hold
 * a theme before this component is enabled, because that loads one at once.
 */
namespace Ringleader;

/// <summary>Colours the world's shared materials by the current theme, and remembers that theme between launches.</summary>
public sealed class ThemeManager : Singleton<ThemeManager>
{
    public int ThemeId;
    public Material Skybox = new();
    public Material RoadWall = new();
    public Material SideProps = new();
    public Material Ramp = new();

    internal List<Theme> m_Themes = [];

    public Theme CurrentTheme => m_Themes[ThemeId];

    public void LoadTheme()
    {
        // The list may have shrunk since the index was stored, so one out of range falls back to
        // the first theme.
        var stored = StorageManager.Instance.LastTheme;
        SwitchTheme(stored >= 0 && stored < m_Themes.Count ? stored : 0);
    }

    public void UpdateTheme()
    {
        Skybox.Color = CurrentTheme.SkyColor;
        RoadWall.Color = CurrentTheme.WallColor;
        SideProps.Color = CurrentTheme.SidesColor;
        Ramp.Color = CurrentTheme.WallColor;
        StorageManager.Instance.LastTheme = ThemeId;
    }

    public void NextTheme() => SwitchTheme(ThemeId + 1 < m_Themes.Count ? ThemeId + 1 : 0);

    public void SwitchTheme(int i_Index)
    {
        ThemeId = i_Index;
        UpdateTheme();
    }

    public void SwitchThemeRandom()
    {
        // With fewer than two themes the loop below could never draw a different one.
        if (m_Themes.Count < 2)
            return;

        var drawn = GetNewTheme();
        while (drawn == ThemeId)
            drawn = GetNewTheme();

        SwitchTheme(drawn);
    }

    public int GetNewTheme() => Chance.Game.Range(0, m_Themes.Count);

    public void UpdateThemeEdit(Theme i_Theme)
    {
        // A theme that is not in the list gives -1, and the current theme is applied again
        // instead.
        var index = m_Themes.IndexOf(i_Theme);
        SwitchTheme(index < 0 ? ThemeId : index);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LoadTheme();
    }
}
