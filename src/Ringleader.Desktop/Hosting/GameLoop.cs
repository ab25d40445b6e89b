/*
 * Each pass either plays, running the world steps that the pacer finds owed and then sleeping
 * until the next picture is due, or rests while the world is paused, blocking until an event
 * arrives. Both gather input before they step and draw after.
 */
using System.Diagnostics;
using static SDL.SDL3;

namespace Ringleader.Desktop;

/// <summary>Runs a world in the window, in real time, until it quits.</summary>
internal sealed class GameLoop(World world, DesktopHost host, GameWindow window, WindowEvents events, Screen screen)
{
    private readonly FramePacer _pacer = new();
    private long _lastTick = Stopwatch.GetTimestamp();

    public void Run()
    {
        while (!world.HasQuit)
        {
            if (world.IsPaused)
                Rest();
            else
                Play();
        }
    }

    private void Play()
    {
        var now = Stopwatch.GetTimestamp();
        var frames = _pacer.Advance(Stopwatch.GetElapsedTime(_lastTick, now));
        _lastTick = now;
        if (frames > 0)
        {
            events.Gather();
            for (var i = 0; i < frames; i++)
                world.Step();

            Show();
        }

        // Stepping and drawing have used up part of the interval, so only the remainder is slept.
        var spare = _pacer.UntilNextPicture(Time.TargetPictureRate) - Stopwatch.GetElapsedTime(now);
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

    private void Rest()
    {
        WindowEvents.Wait();
        var needsDrawing = events.Gather();
        world.Step();
        if (needsDrawing)
            Show();

        // Time spent asleep must not count as owed frames when play goes on.
        _lastTick = Stopwatch.GetTimestamp();
    }

    private void Show()
    {
        if (world.HasQuit)
            return;

        screen.Draw(world.System<Drawing>().Compose());
        window.Present();
        host.PictureCount++;
    }
}
