namespace Ringleader.Engine;

/// <summary>A place on a spline: its pose, and how far along the spline's length it lies, from 0 to 1.</summary>
public readonly record struct SplineSample(Vector3 Position, Quaternion Rotation, double Percent)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Expresses a point in this sample's frame: x to the right of the spline, y above it, z along it.</summary>
    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    /// <summary>The point at a sideways offset from the spline and at a height measured straight up.</summary>
    public Vector3 Beside(float right, float height = 0) => Position + Right * right + Vector3.UnitY * height;
}
