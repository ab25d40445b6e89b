/*
 * Closes the HUD before it opens the gun ladders for browsing; that screen reopens the HUD on
 * closing in WaitingToPlayState.
 */
namespace Ringleader;

public sealed class OpenGunsUpgradesButton : Component
{
    protected override void OnEnabled() => Get<ExtendedButton>().Setup(onClicked);

    private static void onClicked()
    {
        HUDManager.Instance.Close(true);
        MenuManager.Instance.GetMenuScreen<Screen_GunsUpgrades>()!.OpenFromButton();
    }
}
