namespace Ringleader;

public static class RandomExtensions
{
    private const int k_PlacingAttempts = 100;

    /// <summary>Picks by weight; none from an empty list.</summary>
    public static T? ReturnRandom<T>(this IReadOnlyList<T> items) where T : IRandom
    {
        if (items.Count <= 1)
            return items.GetItem(0);
        if (items.All(item => Maths.Approximately(item.Probability, items[0].Probability)))
            return Chance.Game.Pick(items);

        var left = items.Sum(item => item.Probability) * Chance.Game.Value();
        foreach (T item in items)
        {
            if (left < item.Probability)
                return item;
            left -= item.Probability;
        }

        return items[^1];
    }

    public static T RandomFrom<T>(params T[] from) => Chance.Game.Pick(from);

    /// <summary>Points on the ground at least twice the radius apart; fewer than asked for when no room is found.</summary>
    public static List<Vector3> GenerateNonOverlappingPoints(int minPointsCount, Vector2 localBoundX, Vector2 localBoundZ, float minRadius)
    {
        List<Vector3> points = [];
        for (var attempt = 0; attempt < k_PlacingAttempts && points.Count < minPointsCount; attempt++)
        {
            Vector3 point = new(Chance.Game.Range(localBoundX.X, localBoundX.Y), 0, Chance.Game.Range(localBoundZ.X, localBoundZ.Y));
            if (points.TrueForAll(kept => Vector3.Distance(kept, point) >= 2 * minRadius))
                points.Add(point);
        }

        return points;
    }

    /// <summary>The point at that angle in degrees; there is nothing random in it.</summary>
    public static Vector2 GetRandomPointOnCircle(Vector2 center, float radius, float angle)
    {
        (var sin, var cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        return center + new Vector2(cos, sin) * radius;
    }

    /// <summary>In the xy plane.</summary>
    public static Vector3 RandomAround(Vector3 center, float minDist, float maxDist) =>
        center + Quaternion.About(Vector3.Forward, Chance.Game.Range(0f, 360f)) * Vector3.Up * Chance.Game.Range(minDist, maxDist);

    public static int RandomInvert() => Chance.Game.Value() < 0.5f ? -1 : 1;
}
