/*
 * Finds the polyline segment nearest to a point through a binary tree of bounding boxes, built
 * once in the constructor. Node 1 is the root and node n has the children 2n and 2n + 1. Ranges of
 * points are not stored, so Enclose and Search must halve them in the same way. The points array
 * is kept without a copy, and the boxes hold only while it stays unchanged.
 */
namespace Ringleader.Engine;

/// <summary>Nested boxes round the halves of a polyline: finds the segment nearest to a point without visiting the far ones.</summary>
internal sealed class SegmentTree
{
    private readonly Vector3[] _points;
    private readonly (Vector3 Min, Vector3 Max)[] _boxes;

    public SegmentTree(Vector3[] points)
    {
        _points = points;
        // Five points round up to 8 and give 16 slots: the four segments take nodes 4 to 7, and
        // slot 0 stays empty.
        _boxes = new (Vector3, Vector3)[2 * BitOperations.RoundUpToPowerOf2((uint)points.Length)];
        // Needs at least two points, as a range of one never reaches the single-segment case that
        // ends the recursion.
        Enclose(1, 0, points.Length - 1);
    }

    public int NearestSegment(Vector3 point)
    {
        var best = (Segment: 0, Distance: float.MaxValue);
        Search(point, 1, 0, _points.Length - 1, ref best);
        return best.Segment;
    }

    private (Vector3 Min, Vector3 Max) Enclose(int node, int first, int last)
    {
        if (last - first == 1)
            return _boxes[node] = (Vector3.Min(_points[first], _points[last]), Vector3.Max(_points[first], _points[last]));

        // Both halves keep the middle point; otherwise the segment beside it would belong to
        // neither.
        var middle = (first + last) / 2;
        var (early, late) = (Enclose(2 * node, first, middle), Enclose(2 * node + 1, middle, last));
        return _boxes[node] = (Vector3.Min(early.Min, late.Min), Vector3.Max(early.Max, late.Max));
    }

    private void Search(Vector3 point, int node, int first, int last, ref (int Segment, float Distance) best)
    {
        // No segment is nearer than the box round it, so this whole branch can be skipped.
        if (SquaredDistanceToBox(point, node) >= best.Distance)
            return;

        var middle = (first + last) / 2;
        if (last - first == 1)
        {
            var distance = SquaredDistanceToSegment(point, _points[first], _points[last]);
            if (distance < best.Distance)
                best = (first, distance);
        }
        else if (SquaredDistanceToBox(point, 2 * node) <= SquaredDistanceToBox(point, 2 * node + 1))
        {
            // The nearer half goes first, to shrink the best distance before the other half is
            // tested.
            Search(point, 2 * node, first, middle, ref best);
            Search(point, 2 * node + 1, middle, last, ref best);
        }
        else
        {
            Search(point, 2 * node + 1, middle, last, ref best);
            Search(point, 2 * node, first, middle, ref best);
        }
    }

    private float SquaredDistanceToBox(Vector3 point, int node) =>
        Vector3.DistanceSquared(point, Vector3.Clamp(point, _boxes[node].Min, _boxes[node].Max));

    private static float SquaredDistanceToSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        var chord = end - start;
        // Coinciding ends would divide zero by zero.
        var share = chord == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(point - start, chord) / chord.LengthSquared(), 0, 1);
        return Vector3.DistanceSquared(point, start + chord * share);
    }
}
