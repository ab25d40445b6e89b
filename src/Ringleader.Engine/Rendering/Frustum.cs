/*
 * Culls boxes against the six planes of a world-to-clip matrix, each stored so that its dot
 * product with a point (x, y, z, 1) is negative outside.
 */
namespace Ringleader.Engine;

/// <summary>The space that a projection sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    public Frustum(in Matrix4x4 worldToClip)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(worldToClip);
        Vector4 x = columns.GetRow(0), y = columns.GetRow(1), z = columns.GetRow(2), w = columns.GetRow(3);
        (_left, _right, _bottom, _top, _near, _far) = (w + x, w - x, w + y, w - y, z, w - z);
    }

    public bool Touches(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Extents, 0);
        return Reaches(_far) && Reaches(_near) && Reaches(_left) && Reaches(_right) && Reaches(_bottom) && Reaches(_top);

        // Tests the corner farthest along the plane's normal, so only a box wholly outside one
        // plane fails.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
