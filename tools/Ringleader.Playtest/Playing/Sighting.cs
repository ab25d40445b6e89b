namespace Ringleader.Playtest;

/// <summary>Something seen on the road ahead, as a player judges it: where it is, and what it would do to the stack.</summary>
/// <param name="Effect">From the layers that the runner has to those it would have afterwards.</param>
internal sealed record Sighting(float At, LaneBounds Lane, Func<float, float> Effect)
{
    /// <summary>How far along the road it goes on having its effect.</summary>
    public float Depth { get; init; }

    /// <summary>Where the runner comes down, for something that takes it off the road.</summary>
    public (float At, float? X)? Landing { get; init; }
}
