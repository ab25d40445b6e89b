namespace Ringleader.Content;

/// <summary>The menu round the waiting runner. A press anywhere but on its buttons starts the run.</summary>
internal static class WelcomeScreen
{
    public static void Build(Canvas screens) => screens.AddScreen<Screen_Welcome>(backdrop: null, build: (screen, body) =>
    {
        // Its buttons are only set up when it wakes, so it must be asleep before another screen can lead back to it.
        screen.DefaultAnimateOnClose = false;

        body.AddIconButton("SettingsButton", Icons.Gear, 54).At(Hud.CornerButtonX, Hud.TopRow, Anchor.TopLeft)
            .Owner.Add<SettingsButton>().SetRefs();
        AddVibrationButton(body);
        ShopScreen.AddOpenButton(body);
        WeaponsScreen.AddOpenButton(body);
        screen.m_TapToStartLevel1 = AddFirstPrompt(body).Owner;
        screen.m_TapToStartLevel2AndMore = AddPrompt(body).At(0, -160, Anchor.Top).Owner;
        screen.m_ShowHideIncrementalButtons = UpgradeButtons.Add(body, screens.Owner);
    });

    private static Label AddPrompt(Component parent) => parent.AddLabel("Tap To Start", "TAP TO START", 46).Pulsing();

    private static CanvasRect AddFirstPrompt(CanvasRect body)
    {
        var prompt = body.AddBox("First Prompt").At(0, 220, Anchor.Bottom);
        AddPrompt(prompt);
        prompt.AddIcon("Hand", Icons.Hand, 84).At(10, -88).Swaying(0, 10, seconds: 0.8f);
        return prompt;
    }

    private static void AddVibrationButton(CanvasRect body)
    {
        var button = body.AddIconButton("VibrationButton", Icons.Vibration, 54).At(Hud.CornerButtonX, Hud.TopRow, Anchor.TopLeft);
        var on = button.Content.FindInChildren<Image>()!;
        var off = button.Content.AddIcon("Off", Icons.NoVibration, on.Area.Width);
        button.Owner.Add(new ImageToggle { OnImage = on, OffImage = off });
        button.Owner.Add<VibrationButton>().SetRefs();
    }
}
