using System.Runtime.InteropServices;

namespace Ringleader.Engine;

/// <summary>The fingers and keys as of this frame. Positions are pixels from the picture's lower left corner.</summary>
public static class Input
{
    public static Vector2 PointerPosition => FingerPosition(0);

    /// <summary>How many of the two fingers that are followed touch the screen.</summary>
    public static int FingerCount => State.IsDown.Count(true);

    /// <summary>This frame's presses, moves, releases and keys, in order.</summary>
    public static ReadOnlySpan<HostEvent> Events => CollectionsMarshal.AsSpan(State.Events);

    private static InputState State => World.Current.InputState;

    public static Vector2 FingerPosition(int finger) => State.Positions[finger];

    /// <summary>Keys only reach a development build.</summary>
    public static bool WasKeyPressed(string key) => WasKeyPressed(key, needsShift: false);

    public static bool WasKeyPressedWithShift(string key) => WasKeyPressed(key, needsShift: true);

    private static bool WasKeyPressed(string key, bool needsShift)
    {
        foreach (var hostEvent in Events)
        {
            if (hostEvent.Kind == HostEventKind.KeyPressed && (hostEvent.WithShift || !needsShift)
                && string.Equals(hostEvent.Key, key, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }
}
