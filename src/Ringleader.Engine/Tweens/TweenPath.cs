namespace Ringleader.Engine;

/// <summary>The way from a start value to a goal.</summary>
/// <param name="At">The value at a progress, which may lie outside 0..1.</param>
/// <param name="Offset">The goal of a relative tween, from the start value and the change.</param>
internal sealed record TweenPath<T>(Func<T, T, float, T> At, Func<T, T, T> Offset);
