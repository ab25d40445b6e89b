/*
 * Builds the opening of a flight: the icon moves by a fixed offset while it changes size, then
 * changes size again before IconFlight carries it to the target.
 */
namespace VelmoraSDKSlim.Collectable;

/// <summary>Every icon takes the same first step.</summary>
public sealed class LinearFlight : IconFlight
{
    public float InitialSizeDeltaAmount;
    public float InitialSizeDeltaDuration;
    public Ease InitialSizeDeltaEase;
    public Vector2 InitialMoveOffset;
    public Ease InitialMoveEase;
    public float FinalSizeDeltaAmount;
    public float FinalSizeDeltaDuration;
    public Ease FinalSizeDeltaEase;

    /// <summary>
    /// The move shares InitialSizeDeltaDuration with the first resize, so changing that value
    /// alters both.
    /// </summary>
    protected override TweenSequence SpreadOut(CanvasRect i_Icon) => Tweens.Sequence()
        .Then(i_Icon.TweenAnchoredPosition(InitialMoveOffset, InitialSizeDeltaDuration).Relative().WithEase(InitialMoveEase))
        .With(i_Icon.TweenSizeDelta(new(InitialSizeDeltaAmount), InitialSizeDeltaDuration).WithEase(InitialSizeDeltaEase))
        .Then(i_Icon.TweenSizeDelta(new(FinalSizeDeltaAmount), FinalSizeDeltaDuration).WithEase(FinalSizeDeltaEase));
}
