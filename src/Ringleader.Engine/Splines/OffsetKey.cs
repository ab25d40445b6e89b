namespace Ringleader.Engine;

/// <summary>Shifts a bent mesh right and up: fully between two shares of its length, and less and less towards its ends.</summary>
public readonly record struct OffsetKey(Vector2 Offset, float CenterStart = 0, float CenterEnd = 1)
{
    internal Vector2 At(float share) =>
        share < CenterStart ? Offset * Maths.SmoothStep(0, 1, share / CenterStart)
        : share > CenterEnd ? Offset * Maths.SmoothStep(0, 1, (1 - share) / (1 - CenterEnd))
        : Offset;
}
