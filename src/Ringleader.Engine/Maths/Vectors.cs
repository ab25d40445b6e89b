namespace Ringleader.Engine;

/// <summary>Directions of the engine's space: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized() => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Degrees, from 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadiansToDegrees;
    }

    extension(Vector2 vector)
    {
        /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized() => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;
    }
}
