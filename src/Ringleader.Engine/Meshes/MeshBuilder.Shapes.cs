namespace Ringleader.Engine;

// The shapes. Round ones stand upright, about the y axis; flat ones lie in the xy plane.
public sealed partial class MeshBuilder
{
    /// <summary>A shape with no more sides than this is meant to look angular, and keeps them all in the distance.</summary>
    private const int FewestCoarseSides = 6;

    public MeshBuilder Box(float width, float height, float depth, float rounding = 0) => Box(new Vector3(width, height, depth), rounding);

    public MeshBuilder Box(Vector3 size, float rounding = 0)
    {
        var radius = Math.Min(rounding, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        return radius > 0
            ? AddPart(coarse => Solids.RoundedBox(size, radius, coarse ? 1 : 2))
            : Extrude(Outlines.RoundedRectangle(size.X, size.Y, 0, 1), size.Z);
    }

    public MeshBuilder Sphere(float radius, int sides = 14) =>
        AddRound(sides, n => Solids.Lathe([.. Solids.Round(Vector2.Zero, radius, -90, 90, (n + 1) / 2)], n));

    /// <summary>The upper half of a sphere, closed below, standing on the origin.</summary>
    public MeshBuilder Dome(float radius, int sides = 14) => AddRound(sides, n => Solids.Lathe(
        [
            (Vector2.Zero, -Vector2.UnitY),
            (Vector2.UnitX * radius, -Vector2.UnitY),
            .. Solids.Round(Vector2.Zero, radius, 0, 90, Quarter(n)),
        ],
        n));

    /// <summary>A capsule whose <paramref name="height"/> includes its round ends.</summary>
    public MeshBuilder Capsule(float radius, float height, int sides = 10)
    {
        var reach = Math.Max(height / 2 - radius, 0);
        return Rod(-Vector3.UnitY * reach, Vector3.UnitY * reach, radius, radius, sides);
    }

    /// <summary>A limb between the centres of its two round ends, which may differ in size.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10)
    {
        var length = Vector3.Distance(from, to);
        Vector3 along = length > 0 ? (to - from) / length : Vector3.UnitY;
        Vector3 halfway = along.Y > -0.9999f ? Vector3.Normalize(along + Vector3.UnitY) : Vector3.UnitX;
        return AddRound(sides, n => Solids.Lathe(
            [
                .. Solids.Round(Vector2.Zero, radius, -90, 0, Quarter(n)),
                .. Solids.Round(Vector2.UnitY * length, endRadius ?? radius, 0, 90, Quarter(n)),
            ],
            n)).Turned(new Quaternion(halfway, 0)).At(from);
    }

    public MeshBuilder Cylinder(float radius, float height, float rounding = 0, int sides = 14)
    {
        var edge = Math.Min(rounding, Math.Min(radius, height / 2));
        return AddRound(sides, n => Solids.Lathe(
            [
                (new Vector2(0, -height / 2), -Vector2.UnitY),
                .. Solids.Round(new Vector2(radius - edge, edge - height / 2), edge, -90, 0, 1),
                .. Solids.Round(new Vector2(radius - edge, height / 2 - edge), edge, 0, 90, 1),
                (new Vector2(0, height / 2), Vector2.UnitY),
            ],
            n));
    }

    /// <summary>A cone that points up, cut off where it has narrowed to <paramref name="topRadius"/>.</summary>
    public MeshBuilder Cone(float radius, float height, float topRadius = 0, int sides = 12) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)], sides);

    /// <summary>A ring lying flat. <paramref name="radius"/> is measured to the middle of its tube.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, int sides = 20, int tubeSides = 8, float degrees = 360) =>
        AddPart(coarse => Solids.Lathe(
            [.. Solids.Round(Vector2.UnitX * radius, tubeRadius, 0, 360, coarse ? Math.Max(4, tubeSides / 2) : tubeSides)],
            Sides(sides, coarse),
            degrees));

    /// <summary>Spins a profile of (radius, height) points, given from the bottom up. Sharp corners stay sharp.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 14, float degrees = 360)
    {
        Vector2[] points = [.. profile.Where((point, i) => i == 0 || point != profile[i - 1])];
        return AddRound(sides, n => Solids.Lathe(Outlines.WithNormals(points, closed: false), n, degrees));
    }

    /// <summary>Gives an outline without holes a thickness along z, with its edges softened by <paramref name="bevel"/>.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0) =>
        AddPart(coarse => Solids.Extrusion(outline, depth, coarse ? 0 : bevel));

    /// <summary>
    /// Draws an open profile along z from 0 to <paramref name="length"/>, in steps so that it can be bent. Its surface faces to the
    /// right of the profile's direction: a profile that runs from right to left faces up.
    /// </summary>
    public MeshBuilder Sweep(IReadOnlyList<Vector2> profile, float length, int steps = 1) => AddPart(_ =>
    {
        List<(Vector2 Point, Vector2 Normal)> rim = Outlines.WithNormals(profile, closed: false);
        return new Surface().AddGrid(steps + 1, rim.Count, (row, column) =>
            (new Vector3(rim[column].Point, length * row / steps), new Vector3(rim[column].Normal, 0)));
    });

    /// <summary>A filled outline that faces -z, towards a camera that looks down the z axis.</summary>
    public MeshBuilder Face(IReadOnlyList<Vector2> outline) =>
        AddPart(_ => Solids.AddFace(new Surface(), Outlines.Tidied(outline), 0, -Vector3.UnitZ));

    /// <summary>A rectangular <see cref="Face"/>.</summary>
    public MeshBuilder Quad(float width, float height) => Face(Outlines.RoundedRectangle(width, height, 0, 1));

    /// <summary>A tube through the points of a path: a loop when it is <paramref name="closed"/>, otherwise with round ends.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, bool closed = false) =>
        Tube(path, _ => radius, sides, closed);

    /// <summary>A tube whose radius follows the way along its path, from 0 to 1.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8, bool closed = false) =>
        AddPart(coarse => Solids.Tube(path, radiusAt, coarse ? Math.Min(sides, 4) : sides, closed));

    private static int Quarter(int sides) => Math.Max(2, (sides + 2) / 4);

    private static int Sides(int sides, bool coarse) => coarse ? Math.Max(Math.Min(sides, FewestCoarseSides), sides * 3 / 5) : sides;

    private MeshBuilder AddRound(int sides, Func<int, Surface> shape) => AddPart(coarse => shape(Sides(sides, coarse)));
}
