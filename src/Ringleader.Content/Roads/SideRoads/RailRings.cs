namespace Ringleader.Content;

/// <summary>A row of rings under a zip-line, where the runner's head passes when it swings out by that many degrees.</summary>
/// <param name="At">The distance from the start of the line.</param>
/// <param name="Swing">To the right when positive.</param>
internal sealed record RailRings(float At, int Count = 5, float Swing = 0, float Spacing = 1);
