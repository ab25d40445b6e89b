using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ringleader.Engine;

/// <summary>A collider's shape at its present size: a box or a hull, grown all round by a radius.</summary>
internal readonly struct Volume : ISupportMappable
{
    // Shapes get scaled to nothing, and the overlap tests need them to have an inside.
    private const float Thinnest = 0.002f;

    private readonly Vector3 _half;
    private readonly float _radius;
    private readonly Vector3[]? _corners;
    private readonly Vector3 _cornerScale;

    private Volume(Vector3 half, float radius, Vector3[]? corners = null, Vector3 cornerScale = default) =>
        (_half, _radius, _corners, _cornerScale) = (half, radius, corners, cornerScale);

    /// <summary>Half the size of the smallest box about the shape, along its own axes.</summary>
    public Vector3 Reach => _half + new Vector3(_radius);

    public static Volume Box(Vector3 half) => new(Vector3.Max(half, new Vector3(Thinnest)), 0);

    public static Volume Capsule(Vector3 halfSpine, float radius) => new(halfSpine, MathF.Max(radius, Thinnest));

    public static Volume Hull(Vector3[] corners, Vector3 reach, Vector3 scale) => new(Vector3.Abs(reach * scale), Thinnest, corners, scale);

    public static float Largest(Vector3 scale) => MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));

    /// <summary>Half the size of a box on the world's axes that holds the shape when it is turned.</summary>
    public Vector3 ReachWhenTurned(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var reach = Vector4.Abs(axes.X) * _half.X + Vector4.Abs(axes.Y) * _half.Y + Vector4.Abs(axes.Z) * _half.Z;
        return reach.AsVector3() + new Vector3(_radius);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var farthest = _corners is null ? Vector3.CopySign(_half, toward) : FarthestCorner(_corners, toward);
        if (_radius > 0 && toward.Length() is > 0 and var length)
            farthest += toward * (_radius / length);
        result = farthest;
    }

    private Vector3 FarthestCorner(Vector3[] corners, Vector3 toward)
    {
        var scaled = toward * _cornerScale;
        var best = corners[0];
        foreach (var corner in corners)
        {
            if (Vector3.Dot(corner - best, scaled) > 0)
                best = corner;
        }
        return best * _cornerScale;
    }
}
