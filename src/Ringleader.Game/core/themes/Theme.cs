namespace Ringleader;

/// <summary>A set of colours for the world.</summary>
public sealed class Theme(Color i_SkyColor, Color i_WallColor, Color i_SidesColor)
{
    public Color SkyColor = i_SkyColor;
    public Color WallColor = i_WallColor;
    public Color SidesColor = i_SidesColor;

    /// <summary>Shows this theme at once, for whoever is editing its colours.</summary>
    public void UpdateTheme() => ThemeManager.Instance.UpdateThemeEdit(this);
}
