namespace Ringleader.Engine;

/// <summary>The functions behind <see cref="Ease"/>. Each family is one "in" shape, mirrored for "out" and "in-out".</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;
    public const float DefaultPeriod = 0.3f;

    private const int DirectionsPerFamily = 3;

    /// <param name="ease">The shape.</param>
    /// <param name="t">The share of the time that has passed; clamped to 0..1.</param>
    /// <param name="overshoot">How far the back eases swing past their ends.</param>
    /// <param name="period">The length of one swing of the elastic eases, as a share of the time.</param>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot, float period = DefaultPeriod)
    {
        t = Math.Clamp(t, 0, 1);
        if (ease == Ease.Linear || t is 0 or 1)
            return t;

        var direction = (ease - Ease.InSine) % DirectionsPerFamily;
        var family = ease - direction;
        return direction switch
        {
            0 => In(family, t, overshoot, period),
            1 => 1 - In(family, 1 - t, overshoot, period),
            _ when t < 0.5f => In(family, 2 * t, overshoot, period) / 2,
            _ => 1 - In(family, 2 - 2 * t, overshoot, period) / 2,
        };
    }

    private static float In(Ease family, float t, float overshoot, float period) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => Exponential(t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => Exponential(t) * MathF.Cos((t - 1) * MathF.Tau / period),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InBounce => 1 - Fall(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };

    private static float Exponential(float t) => MathF.Pow(2, 10 * (t - 1));

    /// <summary>A ball that drops to 1 and rebounds three times, each time for half as long.</summary>
    private static float Fall(float t)
    {
        const float DropsInAll = 2.75f;
        var time = t * DropsInAll;
        var (apex, halfLength) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - apex) * (time - apex);
    }
}
