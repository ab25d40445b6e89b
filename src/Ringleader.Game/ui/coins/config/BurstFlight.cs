/*
 * Builds the opening of a flight: the icon moves to a random point of Spread while it changes
 * size, then changes size again on the spot before IconFlight carries it to the target.
 */
namespace VelmoraSDKSlim.Collectable;

/// <summary>The icons scatter over a ring and hang there for a moment.</summary>
public sealed class BurstFlight : IconFlight
{
    public BurstSpread Spread = new();
    public float BurstDuration;
    public float BurstSizeDeltaAmount;
    public Ease BurstMoveEase;
    public Ease BurstSizeDeltaEase;
    public float WaitSizeDeltaAmount;
    public Ease WaitSizeDeltaEase;
    public float WaitSizeDeltaDuration;

    /// <summary>
    /// The drawn offset counts from where the icon stands. A BurstDuration of 0.3 and a wait of 0.2
    /// start the travel after 0.5 seconds.
    /// </summary>
    protected override TweenSequence SpreadOut(CanvasRect i_Icon) => Tweens.Sequence()
        .Then(i_Icon.TweenAnchoredPosition(Spread.DrawOffset(), BurstDuration).Relative().WithEase(BurstMoveEase))
        .With(i_Icon.TweenSizeDelta(new(BurstSizeDeltaAmount), BurstDuration).WithEase(BurstSizeDeltaEase))
        .Then(i_Icon.TweenSizeDelta(new(WaitSizeDeltaAmount), WaitSizeDeltaDuration).WithEase(WaitSizeDeltaEase));
}
