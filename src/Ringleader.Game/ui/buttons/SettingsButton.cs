/*
 * Installs a handler at each enabling that closes the welcome screen, opens the settings and
 * closes the HUD. SetRefs has to run before the first enabling, as OnEnabled uses the button it
 * finds.
 */
namespace Ringleader;

/// <summary>Leaves the welcome screen for the settings.</summary>
public sealed class SettingsButton : Component
{
    private ExtendedButton m_SettingsButton = null!;

    internal void SetRefs() => m_SettingsButton = FindInChildren<ExtendedButton>()!;

    protected override void OnEnabled() => m_SettingsButton.Setup(onClick);

    private static void onClick()
    {
        MenuManager.Instance.CloseMenuScreen(nameof(Screen_Welcome));
        MenuManager.Instance.OpenMenuScreen(nameof(Screen_Settings));
        HUDManager.Instance.Close(true);
    }
}
