namespace Ringleader;

/// <summary>A jump's arc, which at its middle rises by a given height above the straight line.</summary>
public static class MathParabola
{
    /// <summary>Outside 0 to 1 the point stays over an end, and goes on falling.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) => Maths.Lerp(start, end, t).AddY(rise(height, t));

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) => Maths.Lerp(start, end, t).AddY(rise(height, t));

    /// <summary>The whole arc's length times <paramref name="t"/>. The height must be positive and the distance not 0.</summary>
    public static float ParabolaLength(float distance, float height, float t)
    {
        var slant = MathF.Sqrt(distance * distance + 16 * height * height);
        return (slant / 2 + distance * distance / (8 * height) * MathF.Log((4 * height + slant) / MathF.Abs(distance))) * t;
    }

    public static float ParabolaLength(Vector2 start, Vector2 end, float height, float t) => ParabolaLength(end.X - start.X, height, t);

    private static float rise(float height, float t) => 4 * height * t * (1 - t);
}
