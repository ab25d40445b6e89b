/*
 * Builds the settings card with its close button, three switches in one column and the privacy
 * policy button, attaching no handlers of its own to the switches or that button.
 */
namespace Ringleader.Content;

internal static class SettingsScreen
{
    public static void Build(Canvas screens) => screens.AddScreen<Screen_Settings>((_, body) =>
    {
        var card = body.AddCard("Card", 420, 450, "SETTINGS").PoppingIn();
        card.AddCloseButton();
        var switches = card.AddGrid("Switches", columns: 1, 360, 76).At(0, 32);
        switches.AddToggle("Music", Icons.Music);
        switches.AddToggle("Effects", Icons.Sound);
        switches.AddToggle("Vibration", Icons.Vibration);
        card.AddButton("Privacy Policy Button", "PRIVACY POLICY", 280, 64).At(0, 72, Anchor.Bottom);
    });
}
