namespace Ringleader.Engine;

/// <summary>One sine of a timbre.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Damping">How fast it dies away, per second, on top of the note's envelope.</param>
public readonly record struct Partial(float Ratio, float Gain, float Damping = 0);
