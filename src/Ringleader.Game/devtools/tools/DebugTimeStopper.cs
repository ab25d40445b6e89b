namespace Ringleader;

/// <summary>The T key stops and restarts game time.</summary>
public sealed class DebugTimeStopper : Component
{
    public void ToggleTime() => Time.Scale = Maths.Approximately(Time.Scale, 1) ? 0 : 1;

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed("T"))
            ToggleTime();
    }
}
