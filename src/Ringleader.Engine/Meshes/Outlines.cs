namespace Ringleader.Engine;

/// <summary>Flat outlines, anticlockwise, for <see cref="MeshBuilder"/> to extrude, turn on a lathe or follow with a tube.</summary>
public static class Outlines
{
    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vector2[] Polygon(int corners, float radius) => Polar(corners, _ => radius);

    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [.. Polygon(points * 2, 1).Select((corner, i) => corner * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>A closed outline from its radius at each angle, in radians anticlockwise from the top.</summary>
    public static Vector2[] Polar(int points, Func<float, float> radiusAt) =>
        [.. Enumerable.Range(0, points).Select(i => MathF.Tau * i / points).Select(a => Direction(a + MathF.PI / 2) * radiusAt(a))];

    /// <summary>Points along a circle, both ends included. Degrees count anticlockwise from +x.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => center + Direction(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)i / steps))) * radius),
    ];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int cornerSteps = 3)
    {
        float x = width / 2 - radius, y = height / 2 - radius;
        Vector2[] centers = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        return [.. centers.SelectMany((center, i) => Arc(center, radius, i * 90, i * 90 + 90, cornerSteps))];
    }

    internal static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>Drops points that repeat their neighbour, and turns the outline round if it runs clockwise.</summary>
    internal static Vector2[] Tidied(IReadOnlyList<Vector2> outline)
    {
        Vector2[] points = [.. outline.Where((point, i) => Vector2.DistanceSquared(point, outline[(i + 1) % outline.Count]) > 1e-10f)];
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);

        return points;
    }

    /// <summary>Cuts a tidy outline into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            (var a, var b, var c) = CornerAt(i);
            return Side(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
        }

        float Side(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]);
    }

    /// <summary>Gives each point the normal on its right. A sharp corner comes twice, once for each of its edges.</summary>
    internal static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> points, bool closed)
    {
        const float smoothestCrease = 0.64f;
        List<(Vector2, Vector2)> result = [];
        var count = points.Count;
        for (var i = 0; i < count; i++)
        {
            Vector2 before = EdgeNormal(points, closed ? i + count - 1 : Math.Max(i - 1, 0));
            Vector2 after = EdgeNormal(points, closed ? i : Math.Min(i, count - 2));
            if (Vector2.Dot(before, after) > smoothestCrease)
                result.Add((points[i], Vector2.Normalize(before + after)));
            else
                result.AddRange([(points[i], before), (points[i], after)]);
        }

        if (closed)
            result.Add(result[0]);

        return result;
    }

    /// <summary>Moves every edge of a tidy outline inwards.</summary>
    internal static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            Vector2 before = EdgeNormal(points, i + points.Length - 1), after = EdgeNormal(points, i);
            return point - (before + after) * distance / Math.Max(1 + Vector2.Dot(before, after), 0.25f);
        }),
    ];

    private static Vector2 EdgeNormal(IReadOnlyList<Vector2> points, int edge)
    {
        Vector2 along = Vector2.Normalize(points[(edge + 1) % points.Count] - points[edge % points.Count]);
        return new Vector2(along.Y, -along.X);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
