namespace Ringleader.Content;

/// <summary>A piece of a road's shape. It starts and ends level, whatever its slope.</summary>
/// <param name="Turn">Degrees turned over the whole length; to the right when positive.</param>
/// <param name="Slope">Degrees of climb in its middle; downhill when negative.</param>
public sealed record Stretch(float Length, float Turn = 0, float Slope = 0);
