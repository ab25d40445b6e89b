namespace Ringleader.Playtest;

/// <summary>Does one senseless thing after another to the pointer and the window.</summary>
internal sealed class Monkey(GameRun game, Chance chance)
{
    private const string RestartButton = "Restart Button";

    private Vector2 Anywhere => new Vector2(chance.Value(), chance.Value()) * game.Host.Display.Size;

    /// <summary>Where a tap would click a button now.</summary>
    public static List<(string Name, Vector2 Place)> UsableButtons() =>
    [
        .. World.Current.System<CanvasSystem>().Canvases.SelectMany(canvas => canvas.FindAllInChildren<Button>())
            .Where(button => button.Interactable)
            .Select(button => (Button: button, Place: button.Get<CanvasRect>().ScreenArea.Center))
            .Where(found => World.Current.System<CanvasSystem>().HandlerAt(found.Place) == found.Button)
            .Select(found => (found.Button.Owner.Name, found.Place)),
    ];

    public void Act()
    {
        Action act = chance.Range(0, 100) switch
        {
            < 35 => Drag,
            < 50 => () => game.Tap(Anywhere),
            < 75 => PressButtons,
            < 89 => () => game.StepSeconds(chance.Range(0f, 2)),
            < 92 => Pinch,
            < 96 => Pause,
            _ => Resize,
        };
        act();

        // Nothing is drawn without a window, but whatever would be must still be sound.
        game.World.System<Drawing>().Compose();
    }

    /// <summary>It may leave the picture, and may leave the finger down for whatever comes next.</summary>
    private void Drag()
    {
        var (from, to) = (Anywhere, Anywhere * 1.4f - game.Host.Display.Size * 0.2f);
        var frames = chance.Range(1, 60);
        game.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Move(Vector2.Lerp(from, to, (float)frame / frames));
            game.Step();
        }

        if (chance.Value() < 0.8f)
            game.Release(to);
    }

    /// <summary>Up to three in a burst, even within one frame. Restarts are kept rare, or no level would ever be finished.</summary>
    private void PressButtons()
    {
        var mayRestart = chance.Value() < 0.05f;
        var buttons = UsableButtons().FindAll(button => mayRestart || button.Name != RestartButton);
        for (var clicks = buttons.Count == 0 ? 0 : chance.Range(1, 4); clicks > 0; clicks--)
        {
            var place = chance.Pick(buttons).Place;
            game.Release(place);
            game.Press(place);
            game.Release(place);
            game.Step(chance.Range(0, 4));
        }

        game.Step();
    }

    private void Pinch()
    {
        foreach (var kind in (HostEventKind[])[HostEventKind.PointerPressed, HostEventKind.PointerMoved, HostEventKind.PointerReleased])
        {
            game.Host.Post(new HostEvent(kind, Anywhere, Finger: 0));
            game.Host.Post(new HostEvent(kind, Anywhere, Finger: 1));
            game.Step(chance.Range(1, 10));
        }
    }

    private void Pause()
    {
        game.Host.Post(HostEventKind.Paused);
        game.Tap(Anywhere);
        game.Host.Post(HostEventKind.Resumed);
        game.Step();
    }

    private void Resize()
    {
        var picture = new WindowSize(chance.Range(WindowSize.Smallest, 1400), chance.Range(WindowSize.Smallest, 1900)).PictureArea;
        game.Host.Display = DisplayInfo.PhoneSized(picture.Width, picture.Height);
        game.Step();
    }
}
