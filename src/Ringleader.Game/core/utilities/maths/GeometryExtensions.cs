/*
 * Finds where two flat segments cross and which point of a segment lies nearest to a given one,
 * both by measuring the position along a segment as a share of its length.
 */
namespace Ringleader;

public static class GeometryExtensions
{
    /// <summary>Zero stands for no crossing.</summary>
    public static Vector2 FindSegmentSegmentIntersection(Vector2 start1, Vector2 end1, Vector2 start2, Vector2 end2)
    {
        (Vector2 first, Vector2 second, Vector2 between) = (end1 - start1, end2 - start2, start2 - start1);
        var cross = Vector2.Cross(first, second);
        // Holds for parallel segments, even overlapping ones, and for a segment of no length.
        if (cross == 0)
            return Vector2.Zero;

        (var alongFirst, var alongSecond) = (Vector2.Cross(between, second) / cross, Vector2.Cross(between, first) / cross);
        // Both shares must lie on their segments, ends included. For (0,0)-(2,2) and (0,2)-(2,0)
        // both are 0.5, which gives (1,1).
        return alongFirst is >= 0 and <= 1 && alongSecond is >= 0 and <= 1 ? start1 + first * alongFirst : Vector2.Zero;
    }

    /// <summary>The nearest point of the segment.</summary>
    public static Vector3 ProjectPointOnLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        Vector3 line = lineEnd - lineStart;
        // A segment this short is treated as a point, which avoids dividing by almost zero.
        return line.Length() > 1e-6f
            ? Maths.Lerp(lineStart, lineEnd, Vector3.Dot(point - lineStart, line) / line.LengthSquared()) : lineStart;
    }
}
