namespace Ringleader.Engine;

/// <summary>Where particles start and which way they leave, in the emitter's own space.</summary>
public readonly record struct EmitterShape()
{
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>The degrees between the axis and a particle's direction.</summary>
    public FloatRange Spread { get; init; }

    /// <summary>How far from the axis a particle starts, on the side that it leaves towards.</summary>
    public FloatRange Radius { get; init; }

    /// <summary>The size of a box over which the starts are scattered.</summary>
    public Vector3 Extent { get; init; }

    public Vector3 Offset { get; init; }

    public static EmitterShape Cone(float degrees, float radius = 0) => new() { Spread = (0, degrees), Radius = (0, radius) };

    public static EmitterShape Sphere(float radius = 0) => Cone(180, radius);

    /// <summary>Outwards from the rim of a circle round the axis, rising by <paramref name="liftDegrees"/> at most.</summary>
    public static EmitterShape Ring(float radius, float liftDegrees = 0) => new() { Spread = (90 - liftDegrees, 90), Radius = radius };

    public static EmitterShape Box(Vector3 size, Vector3 direction) => new() { Extent = size, Axis = direction };

    /// <param name="chance">The source of the scatter.</param>
    /// <param name="turn">How far round the axis the particle leaves, from 0 to 1.</param>
    internal (Vector3 Position, Vector3 Direction) Draw(Chance chance, float turn)
    {
        // Drawing the cosine rather than the angle covers a sphere evenly.
        var along = chance.Range(Cosine(Spread.Min), Cosine(Spread.Max));
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var outwards = Quaternion.Between(Vector3.UnitY, Axis) * new Vector3(cos, 0, sin);
        var inBox = new Vector3(chance.Value(), chance.Value(), chance.Value()) - new Vector3(0.5f);
        var direction = Axis.Normalized() * along + outwards * MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return (Offset + inBox * Extent + outwards * Radius.Draw(chance), direction);
    }

    private static float Cosine(float degrees) => MathF.Cos(degrees * Maths.DegreesToRadians);
}
