/*
 * Drains SDL's event queue into a queue of HostEvents, which TryTake hands out in order. Gather
 * polls until SDL has nothing left, passes each event through Translate and then measures the
 * window. Process signals take the same road, since their handlers push an SDL quit event, which
 * also wakes Wait. Wait leaves the event that woke it in SDL's queue, so a Gather has to follow.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ringleader.Desktop;

/// <summary>Turns what happens to the window and the process into the events of a phone.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private readonly GameWindow _window;
    private readonly Queue<HostEvent> _events = [];
    /// <summary>
    /// The touch that holds each pointer index, or null where the index is free. A third finger
    /// finds no place and is ignored for as long as it stays down.
    /// </summary>
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[2];
    private readonly PosixSignalRegistration[] _signals;

    public WindowEvents(GameWindow window)
    {
        _window = window;
        _signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
    }

    public bool TryTake(out HostEvent hostEvent) => _events.TryDequeue(out hostEvent);

    /// <summary>Sleeps until something happens.</summary>
    public static void Wait() => SDL_WaitEvent(null);

    /// <summary>Queues what has happened since the last time; true if the window has to be drawn again.</summary>
    public bool Gather()
    {
        var needsDrawing = false;
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            needsDrawing |= happened.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
            Translate(happened);
        }

        // Measured after the events, so that a resize among them counts for the next picture. The
        // touches just translated were placed by the size measured before.
        _window.Measure();
        return needsDrawing;
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Keeps the runtime from ending the process, so that the game quits through its own loop.
        // The handler runs on another thread, so it pushes to SDL's queue, which takes events from
        // any thread, and leaves _events alone.
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    });

    private void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(_window.MouseToPicture(happened.button.x, happened.button.y), finger: 0);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Post(HostEventKind.PointerReleased, _window.MouseToPicture(happened.button.x, happened.button.y));
                break;
            // Posted whether or not a button is held.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Post(HostEventKind.PointerMoved, _window.MouseToPicture(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                TranslateTouch(happened.Type, happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat:
                var withShift = (happened.key.mod & SDL_Keymod.SDL_KMOD_LSHIFT) != 0;
                _events.Enqueue(new HostEvent(HostEventKind.KeyPressed, Key: SDL_GetKeyName(happened.key.key), WithShift: withShift));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // Held touches are forgotten without a release, so their later moves and lifts
                // find no index and are dropped.
                Array.Clear(_fingers);
                Post(HostEventKind.Paused);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Post(HostEventKind.Resumed);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Post(HostEventKind.Quit);
                break;
        }
    }

    private void TranslateTouch(SDL_EventType type, in SDL_TouchFingerEvent touch)
    {
        var isPress = type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
        // A press takes the first free index; anything else looks up the one its finger holds. If
        // touch 7 has index 0, touch 9 gets 1 and keeps it after 7 lifts.
        var finger = Array.IndexOf(_fingers, isPress ? null : touch.fingerID);
        if (finger < 0)
            return;

        var isMove = type == SDL_EventType.SDL_EVENT_FINGER_MOTION;
        var position = _window.TouchToPicture(touch.x, touch.y);
        // A lift or a cancel frees the index for the next press.
        _fingers[finger] = isPress || isMove ? touch.fingerID : null;
        if (isPress)
            Press(position, finger);
        else
            Post(isMove ? HostEventKind.PointerMoved : HostEventKind.PointerReleased, position, finger);
    }

    /// <summary>A press also resumes the game, for the desktops that do not hand the focus to the window that is clicked.</summary>
    private void Press(Vector2 position, int finger)
    {
        Post(HostEventKind.Resumed);
        Post(HostEventKind.PointerPressed, position, finger);
    }

    private void Post(HostEventKind kind, Vector2 position = default, int finger = 0) =>
        _events.Enqueue(new HostEvent(kind, position, finger));
}
