namespace Ringleader.Content;

/// <summary>What is on the screen during play.</summary>
internal static class Hud
{
    /// <summary>How far below the top edge the row of buttons, level and coins lies.</summary>
    public const float TopRow = -52;

    /// <summary>The place of the button in the upper left corner, from that edge.</summary>
    public const float CornerButtonX = 48;

    public static void Build(Canvas canvas)
    {
        var faded = canvas.AddGroup("Canvas Group");
        var input = faded.AddBareButton<ExtendedButton>("Input").Stretched();
        (input.CanDoScaleAnim, input.CanDoHaptics) = (false, false);
        input.Pressed -= ScreenSounds.Click;
        AddJoystick(faded);

        // The flash must hear of a fever before the hint does, or the first fever would get both.
        var flash = faded.AddImage("Fever Flash", Shapes.Vignette, color: Palette.Yellow.WithAlpha(0)).Stretched();
        flash.Owner.Add(new HUDFeverFlash { m_Image = flash });

        var body = faded.AddSafeArea();
        body.AddLabel("Level ID", "LEVEL 1", 34, width: 220).At(0, TopRow, Anchor.Top);
        body.AddBar("ProgressBar", 240, 24, Palette.Good).At(0, -140, Anchor.Top).Hidden();
        AddRestartButton(body);
        FeverBar.AddTo(body);
        AddFeverHint(body);
        EndSequencePanels.AddChargeBar(body);

        // The coins stay in view above the screens and while the rest is faded out, since that is where they are earned and spent.
        var coins = CoinCounter.Build(canvas.AddLayer("Coins", Canvases.CoinsOrder).AddSafeArea());
        canvas.AddBox("Collectable Sender", 36, 36).At(0, 0, Anchor.BottomLeft).Owner.Add<UniversalCollectableSender>().SetRefs();
        canvas.Owner.Add(new HUDManager { m_CoinUpdater = coins }).SetRefs();
    }

    private static void AddRestartButton(CanvasRect body)
    {
        var button = body.AddIconButton("Restart Button", Icons.Restart, 54).At(CornerButtonX, TopRow, Anchor.TopLeft);
        (button.m_CanvasGroup.Alpha, button.m_CanvasGroup.BlocksInput) = (0, false);
        button.Owner.Add<RestartButton>();
    }

    private static void AddJoystick(Component parent)
    {
        var joystick = parent.AddBox("Joystick").Stretched();
        var outline = joystick.AddImage("Joystick Outline", Shapes.Ring, color: Palette.Ink.WithAlpha(0.35f)).At(0, 0, Anchor.BottomLeft);
        outline.Hidden().AddImage("Joystick Handle", Shapes.Disc, color: Palette.Violet);
        joystick.Owner.Add<JoystickUI>().SetRefs();
    }

    private static void AddFeverHint(CanvasRect body)
    {
        var card = body.AddCard("Fever Hint", 420, 190, "FEVER!").At(0, 118, Anchor.Bottom);
        card.TakesInput = false;
        card.AddIcon("Flame", Icons.Flame, 92).At(-140, -14).Pulsing(0.08f, 0.6f);
        card.AddLabel("Effect", "Faster and unstoppable", 24, width: 280).At(48, 8);
        var seconds = card.AddLabel("Seconds", "for {0} seconds!", 32, width: 280, Palette.Yellow).At(48, -32);
        card.Owner.Add(new HUDFeverTutorial { m_CanvasGroup = card.Owner.Add<CanvasGroup>(), m_SecondsText = seconds });
    }
}
