namespace Ringleader.Engine;

/// <summary>The paths that tweens follow. The straight ones arrive exactly at their goal.</summary>
internal static class TweenPaths
{
    public static readonly TweenPath<float> Number = new((from, to, t) => from * (1 - t) + to * t, (from, by) => from + by);
    public static readonly TweenPath<Vector2> Flat = new(Vector2.Lerp, Vector2.Add);
    public static readonly TweenPath<Vector3> Straight = new(Vector3.Lerp, Vector3.Add);

    public static readonly TweenPath<Color> Blend = new(
        (from, to, t) => Color.FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t)),
        (from, by) => Color.FromVector(from.ToVector() + by.ToVector()));

    public static readonly TweenPath<Quaternion> ShortestTurn =
        new((from, to, t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t)), Quaternion.Multiply);

    /// <summary>Turns about the value's own axes by any angle, whole revolutions included. The goal plays no part.</summary>
    public static TweenPath<Quaternion> TurnBy(Func<float, Vector3> degreesAt) =>
        ShortestTurn with { At = (from, _, t) => from * Quaternion.Euler(degreesAt(t)) };

    public static TweenPath<Vector3> Hops(float height, int count) => Straight with
    {
        At = (from, to, t) =>
        {
            var hop = t * count % 1;
            return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        },
    };

    /// <summary>
    /// Swings out to 1 and then to and fro, less each time, to rest at 0. The vibrato is in swings a second, and the elasticity is the
    /// share of a swing that goes the opposite way.
    /// </summary>
    public static float Punch(float t, float seconds, int vibrato, float elasticity)
    {
        if (t >= 1)
            return 0;

        var swings = Math.Max(1, (int)(vibrato * seconds));
        var wave = MathF.Sin(MathF.PI * swings * t) * (1 - MathF.Floor(swings * t) / swings);
        return wave < 0 ? wave * Math.Clamp(elasticity, 0, 1) : wave;
    }
}
