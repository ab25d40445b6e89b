namespace Ringleader.Engine;

/// <summary>Where a draw list is seen from. Clip space runs from -1 to 1 across and up, and from 0 to 1 in depth.</summary>
public readonly record struct Viewpoint(Matrix4x4 WorldToClip, Vector3 Position, Quaternion Rotation)
{
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>How much larger a perspective view shows things than one with a field of 60 degrees does.</summary>
    public float Magnification => new Vector3(WorldToClip.M12, WorldToClip.M22, WorldToClip.M32).Length() * MathF.Tan(MathF.PI / 6);

    /// <summary>Looks through <paramref name="projection"/> from a place in the world.</summary>
    public static Viewpoint From(Vector3 position, Quaternion rotation, in Matrix4x4 projection) => new(
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection,
        position,
        rotation);
}
