using System.Runtime.InteropServices;

namespace Ringleader.Engine;

/// <summary>The fingers and keys as of this frame. Positions are pixels from the picture's lower left corner.</summary>
public static class Input
{
    public static Vector2 PointerPosition => FingerPosition(0);

    public static bool IsPointerDown => State.IsDown[0];

    /// <summary>How many of the two fingers that are followed touch the screen.</summary>
    public static int FingerCount => State.IsDown.Count(true);

    /// <summary>This frame's presses, moves, releases and keys, in order.</summary>
    public static ReadOnlySpan<HostEvent> Events => CollectionsMarshal.AsSpan(State.Events);

    public static bool WasPointerPressed => Happened(HostEventKind.PointerPressed, key: null);

    public static bool WasPointerReleased => Happened(HostEventKind.PointerReleased, key: null);

    private static InputState State => World.Current.InputState;

    public static Vector2 FingerPosition(int finger) => State.Positions[finger];

    /// <summary>Keys only reach a development build.</summary>
    public static bool WasKeyPressed(string key) => Happened(HostEventKind.KeyPressed, key);

    public static bool WasKeyPressedWithShift(string key) => Happened(HostEventKind.KeyPressed, key, needsShift: true);

    private static bool Happened(HostEventKind kind, string? key, bool needsShift = false)
    {
        foreach (var hostEvent in Events)
        {
            if (hostEvent.Kind == kind && hostEvent.Finger == 0 && (hostEvent.WithShift || !needsShift)
                && string.Equals(hostEvent.Key, key, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }
}
