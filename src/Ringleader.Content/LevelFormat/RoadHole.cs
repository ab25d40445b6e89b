namespace Ringleader.Content;

/// <summary>A rectangle missing from a road, between two distances and two offsets. One that reaches an edge takes the kerb too.</summary>
internal readonly record struct RoadHole(float From, float To, float Left, float Right);
