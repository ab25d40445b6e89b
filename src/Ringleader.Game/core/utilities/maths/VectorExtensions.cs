/*
 * Replaces or shifts single components, converts between flat and spatial vectors, and tells on
 * which side of a line a point lies. The letters in a ToVector2 name give the source components in
 * the order they fill X and Y.
 */
namespace Ringleader;

/// <summary>Each of these returns a changed copy.</summary>
public static class VectorExtensions
{
    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 AddX(this Vector3 v, float x) => v with { X = v.X + x };

    public static Vector3 AddY(this Vector3 v, float y) => v with { Y = v.Y + y };

    public static Vector3 AddZ(this Vector3 v, float z) => v with { Z = v.Z + z };

    public static Vector2 AddX(this Vector2 v, float x) => v with { X = v.X + x };

    public static Vector2 AddY(this Vector2 v, float y) => v with { Y = v.Y + y };

    public static Vector2 ToVector2XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 ToVector2XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 ToVector2YZ(this Vector3 v) => new(v.Y, v.Z);

    /// <summary>
    /// Z comes first, so (1, 2, 3) becomes (3, 2), while ToVector2YZ gives (2, 3).
    /// </summary>
    public static Vector2 ToVector2ZY(this Vector3 v) => new(v.Z, v.Y);

    /// <summary>
    /// The flat Y becomes Z and the height is 0, so a round trip through ToVector2XZ loses the
    /// original Y.
    /// </summary>
    public static Vector3 ToVector3XZ(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector3 Divide(this Vector3 a, Vector3 b) => a / b;

    /// <summary>
    /// Takes reciprocals and does not negate: (2, 4, 1) becomes (0.5, 0.25, 1).
    /// </summary>
    public static Vector3 Invert(this Vector3 v) => Vector3.One / v;

    /// <summary>A point on the line is not left of it.</summary>
    public static bool IsPointLeft(Vector2 lineA, Vector2 lineB, Vector2 point) => Vector2.Cross(lineB - lineA, point - lineA) > 0;

    /// <summary>
    /// Gives -1 on the left and 1 on the right; a point on the line also gives 1, because
    /// IsPointLeft is strict.
    /// </summary>
    public static int PointLineSide(Vector2 lineA, Vector2 lineB, Vector2 c) => IsPointLeft(lineA, lineB, c) ? -1 : 1;
}
