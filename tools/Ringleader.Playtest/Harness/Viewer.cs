using System.Diagnostics;

namespace Ringleader.Playtest;

/// <summary>The game's own window and renderer, showing a world that the tool steps.</summary>
internal sealed class Viewer : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(Time.FrameLength);

    private readonly GameWindow _window = new(WindowSize.Standard, waitsForDisplay: false);
    private readonly Screen _screen;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _nextFrameDue;

    public Viewer() => _screen = new Screen(_window);

    public (int DrawCalls, int Triangles) Cost => _screen.Cost;

    /// <summary>Shows the world, or with none an empty frame, and waits until it is on the screen.</summary>
    public void Show(World? world)
    {
        Draw(world);
        _window.Present();
        _screen.Finish();
    }

    /// <summary>Keeps to real time: it waits when the game is early, and skips the picture when the game is late.</summary>
    public void ShowInTime(World world)
    {
        var early = _nextFrameDue - _clock.Elapsed;
        _nextFrameDue = early < -10 * FrameLength ? _clock.Elapsed : _nextFrameDue + FrameLength;
        if (early < -FrameLength)
            return;

        Thread.Sleep(early > TimeSpan.Zero ? early : TimeSpan.Zero);
        Show(world);
    }

    public Texture Capture(World world)
    {
        Draw(world);
        return _screen.Capture();
    }

    public void Dispose()
    {
        _screen.Dispose();
        _window.Dispose();
    }

    private void Draw(World? world)
    {
        if (GameWindow.DiscardEvents())
            throw new OperationCanceledException("The window was closed.");

        if (world is not null)
            _window.Resize(new WindowSize(world.Host.Display.Width, world.Host.Display.Height));

        _screen.Draw(world?.System<Drawing>().Compose());
    }
}
