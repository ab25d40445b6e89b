namespace Ringleader;

/// <summary>The quick swell with which a thing answers being hit or won.</summary>
public static class ScalePop
{
    /// <summary>Replaces the tweens that carry the component as their id.</summary>
    public static void PlayScalePop(this Component i_Component)
    {
        Tweens.Kill(i_Component);
        Tweens.Sequence()
            .Then(i_Component.Owner.TweenScale(1.2f, 0.1f))
            .Then(i_Component.Owner.TweenScale(1, 0.2f))
            .WithId(i_Component)
            .WithTarget(i_Component);
    }
}
