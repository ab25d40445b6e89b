/*
 * Checks MeshBuilder's solids by their volume, and the reach of its chained calls by colours and
 * bounds. Each key of Solids names one run of the theory, which builds that shape and sums signed
 * volumes over its triangles.
 */
namespace Ringleader.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector3[] Circle = [.. Outlines.Polygon(40, 2).Select(point => new Vector3(point, 0))];

    private static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes follow from the sizes: the rod is a cylinder of π plus two half spheres of 4π/3
    /// together, and the L has area 3 and depth 2. Mirroring keeps the box beside its copy, so a
    /// stretch by 3 gives 2 * 3 = 6.
    /// </summary>
    private static readonly Dictionary<string, (MeshBuilder Shape, float Volume)> Solids = new()
    {
        ["box"] = (new MeshBuilder().Box(1, 2, 3), 6),
        ["rounded box"] = (new MeshBuilder().Box(1, 2, 3, 0.05f), 6),
        ["sphere"] = (new MeshBuilder().Sphere(1, 40), 4 * MathF.PI / 3),
        ["dome"] = (new MeshBuilder().Dome(1, 40), 2 * MathF.PI / 3),
        ["rod pointing down"] = (new MeshBuilder().Rod(Vector3.UnitY, Vector3.Zero, 1, sides: 40), 7 * MathF.PI / 3),
        ["cylinder"] = (new MeshBuilder().Cylinder(1, 2, sides: 40), 2 * MathF.PI),
        ["cone"] = (new MeshBuilder().Cone(1, 3, sides: 40), MathF.PI),
        ["torus"] = (new MeshBuilder().Torus(2, 0.5f, 40, 40), MathF.PI * MathF.PI),
        ["loop"] = (new MeshBuilder().Tube(Circle, 0.5f, 40, closed: true), MathF.PI * MathF.PI),
        ["concave clockwise outline"] = (new MeshBuilder().Extrude(ClockwiseL, 2, 0.02f), 6),
        ["mirrored and stretched"] = (new MeshBuilder().Box(1, 1, 1).At(2, 0, 0).Mirrored().Scaled(1, -3, 1), 6),
        ["warped"] = (new MeshBuilder().Box(1, 1, 1).Warped(point => point with { X = point.X + point.Y }), 1),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, expectedVolume) = Solids[name];

        // Away from the origin, a missing or reversed face changes the volume a lot.
        var mesh = new MeshBuilder().Add(shape).At(5, 7, 9).Build();
        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            // Twice the triangle's area along its facing, so its dot with a corner, over 6, is the
            // signed volume of the tetrahedron to the origin.
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(facing, corners[0].Normal + corners[1].Normal + corners[2].Normal) > 0);
            volume += Vector3.Dot(corners[0].Position, facing) / 6;
        }

        // Flat facets cut inside a curve: 40 sides hold about 99.6% of a circle's area.
        Assert.Equal(expectedVolume, volume, expectedVolume * 0.02f);
    }

    [Fact]
    public void Paint_reaches_forward_and_placing_reaches_back_one_shape()
    {
        var red = new Color(1, 0, 0);
        // Only the second box turns red, lies 4 long on z and moves to x = 10, so its far corner
        // is (10.5, 0.5, 2).
        var mesh = new MeshBuilder().Box(1, 1, 1).Paint(red).Box(1, 4, 1).AlongZ().At(10, 0, 0).AsDetail().Build();

        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(vertex.Position.X > 5 ? red : Color.White, vertex.Color));
        Assert.True(Vector3.Distance(new Vector3(10.5f, 0.5f, 2), mesh.Bounds.Max) < 1e-4f);
        Assert.Equal(Vector3.One, mesh.Coarse.Bounds.Size);
    }
}
