namespace Ringleader.Engine;

/// <summary>The chained calls that set up a tween before it first advances.</summary>
public static class TweenSettings
{
    public static T WithEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = Math.Max(seconds, 0);
        return tween;
    }

    /// <summary>Plays that many times in all: 0 counts as once, and <see cref="Tween.Forever"/> never ends.</summary>
    public static T WithLoops<T>(this T tween, int count, LoopStyle style = LoopStyle.Restart) where T : Tween
    {
        tween.Loops = count < 0 ? Tween.Forever : Math.Max(count, 1);
        tween.LoopStyle = style;
        return tween;
    }

    /// <summary>Names the tween for <see cref="Tweens.Kill"/>. Ids are compared by equality, so numbers and texts serve too.</summary>
    public static T WithId<T>(this T tween, object id) where T : Tween
    {
        tween.Scheduler.Rekey(tween, id, tween.Target);
        return tween;
    }

    /// <summary>Ties the tween to an object or component: it is killed by it too, and ends quietly when that is destroyed.</summary>
    public static T WithTarget<T>(this T tween, object target) where T : Tween
    {
        tween.Scheduler.Rekey(tween, tween.Id, target);
        return tween;
    }

    public static T WithTiming<T>(this T tween, TweenTiming timing) where T : Tween
    {
        tween.Timing = timing;
        return tween;
    }

    /// <summary>Ignores the time scale.</summary>
    public static T Unscaled<T>(this T tween, bool isUnscaled = true) where T : Tween
    {
        tween.IsUnscaled = isUnscaled;
        return tween;
    }

    /// <summary>Takes the end value as a change from the start value.</summary>
    public static T Relative<T>(this T tween, bool isRelative = true) where T : Tween
    {
        tween.IsRelative = isRelative;
        return tween;
    }

    /// <summary>Runs once, after the delay and before the start values are read.</summary>
    public static T OnStart<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Started += callback;
        return tween;
    }

    /// <summary>Runs when the tween reaches its end.</summary>
    public static T OnDone<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    /// <summary>Runs when the tween has completed or is killed.</summary>
    public static T OnEnd<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Ended += callback;
        return tween;
    }
}
