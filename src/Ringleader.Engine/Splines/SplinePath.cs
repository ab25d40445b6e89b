namespace Ringleader.Engine;

/// <summary>
/// A smooth curve through points, measured once and kept as evenly spaced stations, so that a percent is a share of its
/// length and no question about it has to walk along it. It never rolls: its right vector is always level.
/// </summary>
public sealed class SplinePath
{
    private const float StationSpacing = 0.5f;
    private const float TraceSpacing = 0.25f;

    private readonly Vector3[] _positions;
    private readonly Vector3[] _tangents;
    private readonly Quaternion[] _rotations;
    private readonly SegmentTree _tree;

    public SplinePath(params IReadOnlyList<Vector3> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Count, 2);
        (_positions, Length) = SpaceEvenly(Trace(points));
        _tangents = new Vector3[_positions.Length];
        _rotations = new Quaternion[_positions.Length];
        for (var i = 0; i <= Segments; i++)
        {
            var chord = _positions[Math.Min(i + 1, Segments)] - _positions[Math.Max(i - 1, 0)];
            var tangent = _tangents[i] = chord == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(chord);
            _rotations[i] = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(tangent.X, tangent.Z), -MathF.Asin(tangent.Y), 0);
        }

        _tree = new SegmentTree(_positions);
    }

    public float Length { get; }

    private int Segments => _positions.Length - 1;

    public SplineSample Evaluate(double percent)
    {
        percent = Math.Clamp(percent, 0, 1);
        var index = Math.Min((int)(percent * Segments), Segments - 1);
        var share = (float)(percent * Segments - index);
        return new SplineSample(
            Vector3.Lerp(_positions[index], _positions[index + 1], share),
            Quaternion.Lerp(_rotations[index], _rotations[index + 1], share),
            percent);
    }

    public SplineSample AtDistance(float distance) => Evaluate(Travel(0, distance, out _));

    /// <summary>Goes a distance along the path, backward when it is negative, and stops at either end.</summary>
    /// <param name="moved">The distance really covered; never negative.</param>
    public double Travel(double percent, float distance, out float moved)
    {
        percent = Math.Clamp(percent, 0, 1);
        var reached = Length > 0 ? Math.Clamp(percent + (double)distance / Length, 0, 1) : percent;
        moved = (float)(Math.Abs(reached - percent) * Length);
        return reached;
    }

    public SplineSample Project(Vector3 point)
    {
        // The foot is found between the stations' cross-sections, not on the chord: a point beside a bend then moves
        // smoothly along the path, and a point placed beside a sample projects back onto that same sample.
        var index = _tree.NearestSegment(point);
        if (index > 0 && Ahead(point, index) < 0)
            index--;
        else if (index < Segments - 1 && Ahead(point, index + 1) > 0)
            index++;

        var past = Ahead(point, index);
        var before = -Ahead(point, index + 1);
        var share = past <= 0 ? 0 : before <= 0 ? 1 : past / (past + before);
        return Evaluate((index + (double)share) / Segments);
    }

    private float Ahead(Vector3 point, int station) => Vector3.Dot(point - _positions[station], _tangents[station]);

    /// <summary>A fine polyline along the cubic curve that passes through the points without overshooting the short spans.</summary>
    private static List<Vector3> Trace(IReadOnlyList<Vector3> points)
    {
        var trace = new List<Vector3> { points[0] };
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (start, end) = (points[i], points[i + 1]);
            var span = Vector3.Distance(start, end);
            var (leave, arrive) = (start + Direction(i) * span / 3, end - Direction(i + 1) * span / 3);
            var steps = (int)MathF.Ceiling(span / TraceSpacing);
            for (var step = 1; step <= steps; step++)
            {
                var t = (float)step / steps;
                var middle = Vector3.Lerp(leave, arrive, t);
                var early = Vector3.Lerp(Vector3.Lerp(start, leave, t), middle, t);
                var late = Vector3.Lerp(middle, Vector3.Lerp(arrive, end, t), t);
                trace.Add(Vector3.Lerp(early, late, t));
            }
        }

        return trace;

        Vector3 Direction(int i)
        {
            var chord = points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)];
            return chord == Vector3.Zero ? chord : Vector3.Normalize(chord);
        }
    }

    private static (Vector3[] Stations, float Length) SpaceEvenly(List<Vector3> trace)
    {
        var distances = new double[trace.Count];
        for (var i = 1; i < trace.Count; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(trace[i - 1], trace[i]);

        var length = distances[^1];
        var stations = new Vector3[Math.Max(1, (int)Math.Ceiling(length / StationSpacing)) + 1];
        (stations[0], stations[^1]) = (trace[0], trace[^1]);
        for (int i = 1, next = 1; i < stations.Length - 1; i++)
        {
            var distance = length * i / (stations.Length - 1);
            while (distances[next] < distance)
                next++;
            var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
            stations[i] = Vector3.Lerp(trace[next - 1], trace[next], (float)share);
        }

        return (stations, (float)length);
    }
}
