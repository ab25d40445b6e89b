namespace Ringleader.Engine;

/// <summary>The convex wrapping of a few points, such as the corners of a broken piece.</summary>
public sealed class HullCollider : Collider
{
    private Vector3[] _corners = [Vector3.Zero];
    private Vector3 _reach;

    /// <summary>Takes the shape of the given points of the object's space, and moves the centre among them.</summary>
    public void Wrap(IEnumerable<Vector3> points)
    {
        var corners = points.Distinct().ToArray();
        Center = corners.Aggregate(Vector3.Add) / corners.Length;
        _corners = Array.ConvertAll(corners, corner => corner - Center);
        _reach = _corners.Select(Vector3.Abs).Aggregate(Vector3.Max);
    }

    internal override Volume Measure(Vector3 scale) => Volume.Hull(_corners, _reach, scale);
}
