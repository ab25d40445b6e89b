namespace Ringleader.Engine;

/// <param name="Kind">What happened.</param>
/// <param name="Position">Pixels from the picture's lower left corner.</param>
/// <param name="Finger">0 for the mouse or the first touch, 1 for a second touch.</param>
/// <param name="Key">The name printed on the key, such as "A", "F1", "Space" or "Left".</param>
/// <param name="WithShift">The left shift key was held as the key went down.</param>
public readonly record struct HostEvent(
    HostEventKind Kind, Vector2 Position = default, int Finger = 0, string? Key = null, bool WithShift = false)
{
    /// <summary>A release that the player did not make: the game let go of the finger as it paused.</summary>
    internal bool IsForced { get; init; }
}
