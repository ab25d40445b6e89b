/*
 * Filters host events into one frame's list while tracking where two fingers are and whether they
 * are down. BeginFrame clears only the list, so a held finger stays down across frames.
 */
namespace Ringleader.Engine;

/// <summary>Turns the host's events into an orderly stream: every press has one release, and no release comes without a press.</summary>
internal sealed class InputState
{
    private const int Fingers = 2;

    public List<HostEvent> Events { get; } = [];

    public Vector2[] Positions { get; } = new Vector2[Fingers];

    public bool[] IsDown { get; } = new bool[Fingers];

    public void BeginFrame() => Events.Clear();

    public void Take(HostEvent hostEvent)
    {
        if (hostEvent.Kind != HostEventKind.KeyPressed)
        {
            var finger = hostEvent.Finger;
            if (finger is < 0 or >= Fingers)
                return;

            // Stored before the duplicate check, so even a dropped press or release updates the
            // position.
            Positions[finger] = hostEvent.Position;
            if (hostEvent.Kind != HostEventKind.PointerMoved)
            {
                var isPress = hostEvent.Kind == HostEventKind.PointerPressed;
                if (IsDown[finger] == isPress)
                    return;

                IsDown[finger] = isPress;
            }
        }

        Events.Add(hostEvent);
    }

    public void ReleaseEverything()
    {
        // Take drops the release of a finger that is already up, so only held fingers add an
        // event.
        for (var finger = 0; finger < Fingers; finger++)
            Take(new HostEvent(HostEventKind.PointerReleased, Positions[finger], finger) { IsForced = true });
    }
}
