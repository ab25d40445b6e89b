/*
 * Turns profiles, outlines and paths into triangle surfaces for the mesh builder. Lathe,
 * RoundedBox, Extrusion and Tube describe their skin as a grid: a function gives the position and
 * normal for a row and column, and the surface joins neighbours into triangles. Where a skin
 * closes on itself, its last column repeats the first, so the texture can run from 0 to 1 without
 * turning back. Points may coincide, as at a pole, because the surface drops triangles without
 * area. Nothing is kept between calls.
 */
namespace Ringleader.Engine;

/// <summary>The geometry behind <see cref="MeshBuilder"/>'s shapes.</summary>
internal static class Solids
{
    /// <summary>
    /// A profile point holds its distance from the y axis in X and its height in Y. Each column
    /// swings the profile to one angle, from +x towards +z: with 4 sides over 360 degrees, column 1
    /// turns (2, 5) into (0, 5, 2).
    /// </summary>
    public static Surface Lathe(IReadOnlyList<(Vector2 Point, Vector2 Normal)> profile, int sides, float degrees = 360) =>
        new Surface().AddGrid(profile.Count, sides + 1, (row, column) =>
        {
            Vector2 outwards = Outlines.Direction(float.DegreesToRadians(degrees) * column / sides);
            (Vector2 point, Vector2 normal) = profile[row];
            return (Swing(point), Swing(normal));

            Vector3 Swing(Vector2 flat) => new(outwards.X * flat.X, flat.Y, outwards.Y * flat.X);
        });

    /// <summary>Part of a circle in a lathe's profile, with exact normals.</summary>
    public static IEnumerable<(Vector2 Point, Vector2 Normal)> Round(Vector2 center, float radius, float from, float to, int steps) =>
        Outlines.Arc(Vector2.Zero, 1, from, to, steps).Select(normal => (center + normal * radius, normal));

    /// <summary>A ball cut into eighths that are pulled apart to the corners, and closed at the top and the bottom.</summary>
    public static Surface RoundedBox(Vector3 size, float radius, int steps)
    {
        Vector3 inner = size / 2 - new Vector3(radius);
        var perQuarter = steps + 1;
        // With 2 steps a quarter turn has 3 columns, at 0, 45 and 90 degrees. Column 3 is at 90
        // again but belongs to the next corner, so the quads between columns 2 and 3 make a flat
        // side. The extra first and last rows are the centres of the bottom and the top.
        return new Surface().AddGrid(2 * perQuarter + 2, 4 * perQuarter + 1, (row, column) =>
        {
            float side = row <= perQuarter ? -1 : 1;
            if (row == 0 || row == 2 * perQuarter + 1)
                return (Vector3.UnitY * side * size.Y / 2, Vector3.UnitY * side);

            var quarter = column / perQuarter % 4;
            Vector2 around = Outlines.Direction((quarter + (float)(column % perQuarter) / steps) * MathF.PI / 2);
            // The lower half starts a quarter turn back: with 2 steps, rows 1 to 3 rise through
            // -90, -45 and 0 degrees, and rows 4 to 6 through 0, 45 and 90.
            Vector2 rising = Outlines.Direction(((float)((row - 1) % perQuarter) / steps + Math.Min(side, 0)) * MathF.PI / 2);
            var normal = new Vector3(around.X * rising.X, rising.Y, around.Y * rising.X);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, side, quarter < 2 ? 1 : -1);
            return (inner * corner + normal * radius, normal);
        });
    }

    public static Surface Extrusion(IReadOnlyList<Vector2> outline, float depth, float bevel)
    {
        Vector2[] points = Outlines.Tidied(outline);
        Vector2[] face = Outlines.Inset(points, bevel);
        List<(Vector2 Point, Vector2 Normal)> rim = Outlines.WithNormals(points, closed: true);
        Surface surface = new Surface().AddGrid(4, rim.Count, (row, column) =>
        {
            float side = row < 2 ? -1 : 1;
            (Vector2 point, Vector2 normal) = rim[column];
            // The rim repeats sharp corners, so a column is no index into the face. The point is
            // looked up by exact value, which works because WithNormals passes points on
            // unchanged.
            return row is 0 or 3
                ? (new Vector3(face[Array.IndexOf(points, point)], side * depth / 2), Vector3.UnitZ * side)
                : (new Vector3(point, side * (depth / 2 - bevel)), new Vector3(normal, 0));
        });

        AddFace(surface, face, -depth / 2, -Vector3.UnitZ);
        AddFace(surface, face, depth / 2, Vector3.UnitZ);
        return surface;
    }

    /// <summary>Fills a tidy outline. The texture covers the outline's box, upright when seen along +z.</summary>
    public static Surface AddFace(Surface surface, Vector2[] points, float z, Vector3 normal)
    {
        Vector2 min = points.Aggregate(Vector2.Min), max = points.Aggregate(Vector2.Max);
        var first = surface.Vertices.Count;
        foreach (Vector2 point in points)
            surface.AddVertex(new Vector3(point, z), normal, new Vector2(point.X - min.X, max.Y - point.Y) / (max - min));
        foreach ((var a, var b, var c) in Outlines.Triangulate(points))
            surface.AddTriangle(first + a, first + b, first + c);

        return surface;
    }

    public static Surface Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides, bool closed)
    {
        List<TubeRing> rings = [];
        int count = path.Count, last = closed ? count : count - 1;
        Vector3 across = default;
        for (var i = 0; i <= last; i++)
        {
            // At an open end one of the two directions is zero, so the ring squarely faces its
            // only edge; elsewhere it splits the bend between both edges.
            Vector3 along = Vector3.Normalize(Direction(i - 1, i) + Direction(i, i + 1));
            if (i == 0)
                across = Vector3.Cross(along, MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);

            // Each ring inherits the last one's direction, less the part along the path, so that
            // the sides do not twist abruptly at a bend.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            // A loop ends on its first ring, so radiusAt is not asked for 1: four points give 0,
            // 0.25, 0.5 and 0.75.
            rings.Add(i == count ? rings[0] : new TubeRing(path[i], along, across, radiusAt((float)i / last), 0));
        }

        if (!closed)
        {
            const float eighth = MathF.PI / 4;
            (TubeRing start, TubeRing end) = (rings[0], rings[^1]);
            // At a tilt of -90 degrees the ring shrinks to a point one radius before the path's
            // start, so round ends make the tube longer than its path.
            rings.InsertRange(0, [start with { Tilt = -2 * eighth }, start with { Tilt = -eighth }]);
            rings.AddRange([end with { Tilt = eighth }, end with { Tilt = 2 * eighth }]);
        }

        return new Surface().AddGrid(rings.Count, sides + 1, (row, column) => rings[row].PointAt(MathF.Tau * column / sides));

        Vector3 Direction(int from, int to) => !closed && (from < 0 || to >= count)
            ? Vector3.Zero
            : Vector3.Normalize(path[to % count] - path[(from + count) % count]);
    }

    /// <param name="Tilt">How far the ring has slid over the ball that rounds off an end, in radians.</param>
    private readonly record struct TubeRing(Vector3 Center, Vector3 Along, Vector3 Across, float Radius, float Tilt)
    {
        public (Vector3, Vector3) PointAt(float angle)
        {
            Vector3 outwards = Across * MathF.Cos(angle) + Vector3.Cross(Along, Across) * MathF.Sin(angle);
            Vector3 normal = outwards * MathF.Cos(Tilt) + Along * MathF.Sin(Tilt);
            return (Center + normal * Radius, normal);
        }
    }
}
