namespace VelmoraSDKSlim.Collectable;

/// <summary>The way of one icon: it spreads out from where it starts, lingers, then travels to its target while taking its size.</summary>
public abstract class IconFlight
{
    public TweenData FinalAnimData;

    public TweenSequence Start(CanvasRect i_Icon, CanvasRect i_Target)
    {
        var (_, duration, ease, _) = FinalAnimData;
        return SpreadOut(i_Icon)
            .Then(i_Icon.Owner.TweenPosition(i_Target.Owner.Position, duration).WithEase(ease))
            .With(i_Icon.TweenSizeDelta(i_Target.Size, duration).WithEase(ease));
    }

    protected abstract TweenSequence SpreadOut(CanvasRect i_Icon);
}
