namespace Ringleader.Engine;

/// <summary>When in the frame a tween advances.</summary>
public enum TweenTiming
{
    Frame,
    AfterFrame,
    PhysicsStep,
}
