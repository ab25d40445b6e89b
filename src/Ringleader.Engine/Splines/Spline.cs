namespace Ringleader.Engine;

/// <summary>A path that moves and turns with its object (but takes no scale from it). It asks and answers in world space.</summary>
public sealed class Spline : Component
{
    private static readonly SplinePath UnitPath = new(Vector3.Zero, Vector3.UnitZ);

    /// <summary>The curve, in the space of the spline's object.</summary>
    public SplinePath Path { get; set; } = UnitPath;

    public float Length => Path.Length;

    /// <summary>Lays the path through points given in world space.</summary>
    public void PassThrough(IEnumerable<Vector3> points) => Path = new SplinePath([.. points.Select(ToLocal)]);

    public SplineSample Evaluate(double percent) => ToWorld(Path.Evaluate(percent));

    public SplineSample AtDistance(float distance) => ToWorld(Path.AtDistance(distance));

    public SplineSample Project(Vector3 point) => ToWorld(Path.Project(ToLocal(point)));

    /// <inheritdoc cref="SplinePath.Travel"/>
    public double Travel(double percent, float distance, out float moved) => Path.Travel(percent, distance, out moved);

    public double Travel(double percent, float distance) => Path.Travel(percent, distance, out _);

    public float LengthBetween(double from, double to) => (float)(Math.Abs(to - from) * Length);

    private Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));

    private SplineSample ToWorld(SplineSample sample)
    {
        var rotation = Owner.Rotation;
        return new SplineSample(Owner.Position + Vector3.Transform(sample.Position, rotation), rotation * sample.Rotation, sample.Percent);
    }
}
