/*
 * Boots one game and pictures every theme in it, switching from one to the next without a restart.
 */
namespace Ringleader.Playtest;

internal sealed class ThemesPage : IGalleryPage
{
    public void Take(Studio studio)
    {
        studio.Boot().StepSeconds(2);
        for (var theme = 0; theme < ThemeManager.Instance.m_Themes.Count; theme++)
        {
            ThemeManager.Instance.SwitchTheme(theme);
            // Moves the camera 12 farther for each theme: 4, 16, 28.
            var along = Vector3.UnitZ * (theme * 12 + 4);
            studio.ShootFrom($"theme-{theme + 1}", new Vector3(0, 7.4f, -5) + along, new Vector3(0, 1, 11) + along);
        }
    }
}
