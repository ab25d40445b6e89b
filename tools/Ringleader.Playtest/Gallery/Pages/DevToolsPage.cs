/*
 * Walks through the developer tools in one development game, with a shot after each group of taps.
 * The groups form a chain: each starts from what the one before left open, and often begins by
 * tapping the same toggles again, so none can be moved or dropped alone.
 */
namespace Ringleader.Playtest;

internal sealed class DevToolsPage : IGalleryPage
{
    public void Take(Studio studio)
    {
        var game = studio.Boot(new HeadlessHost { Preferences = Saves.AtLevel(3), IsDevelopment = true });
        game.StepSeconds(10);
        ShootAfter("debug-and-game-loop", "Debug Toggle", "Loop Toggle", "FPS Toggle");
        ShootAfter("haptics", "Debug Toggle", "Loop Toggle", "Haptics Toggle");
        ShootAfter("mediation-tester", "Haptics Toggle", "Toggle Button", "ShowMRecButton");
        ShootAfter("mediation-debugger", "ShowMRecButton", "MediationDebuggerButton");
        ShootAfter("ad-tests", ["Ad Network Report/CloseButton", "Toggle Button", .. Enumerable.Repeat("Ads Target", 6)]);
        ShootAfter("simulated-video", "Simulate", "Show video");
        ShootAfter("simulated-interstitial", "REWARD", "Interstitials", "Show interstitial");
        // The display changes in mid-game, and the step comes before the next tap looks up its
        // button's place.
        game.Host.Display = DisplayInfo.PhoneSized(432, 936);
        game.Step();
        ShootAfter("notch", "CLOSE", "Ads Panel/Close");

        void ShootAfter(string name, params string[] taps)
        {
            foreach (var button in taps)
            {
                // TapOn throws if the path is not on the screen, so a broken chain stops here.
                game.TapOn(button);
                game.StepSeconds(0.3f);
            }

            studio.Shoot(name);
        }
    }
}
