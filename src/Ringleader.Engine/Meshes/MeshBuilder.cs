namespace Ringleader.Engine;

/// <summary>
/// Bakes shapes into one vertex-coloured mesh. <see cref="Paint"/> colours the shapes that follow; a shape starts centred on the
/// origin; the calls after it move, turn or repeat that shape, in the order they are written.
/// <code>new MeshBuilder().Paint(red).Sphere(0.3f).At(0, 1, 0).Paint(white).Sphere(0.05f).At(0.1f, 1, 0.3f).Mirrored().Build()</code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Part> _parts = [];
    private Color _paint = Color.White;

    /// <summary>Makes a shape afresh, as asked for or, for shadows and the distance, with fewer sides.</summary>
    private delegate Surface Part(bool coarse);

    public MeshBuilder Paint(Color color)
    {
        _paint = color;
        return this;
    }

    /// <summary>Adds all the shapes of another builder as one shape, tinted by the current paint.</summary>
    public MeshBuilder Add(MeshBuilder group)
    {
        Part[] parts = [.. group._parts];
        return AddPart(coarse => Bake(parts, coarse));
    }

    /// <summary>Adds a finished mesh as one shape, tinted by the current paint.</summary>
    public MeshBuilder Add(Mesh mesh) => AddPart(coarse =>
    {
        Mesh source = coarse ? mesh.Coarse : mesh;
        return new Surface().Append(source.Vertices, source.Indices, Matrix4x4.Identity, Color.White);
    });

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Copies(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns the shape about the origin by Euler degrees.</summary>
    public MeshBuilder Turned(float x, float y, float z) =>
        Turned(Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    public MeshBuilder Turned(Quaternion rotation) => Copies(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Lays an upright shape down so that its top points along +z: a barrel, or an upright ring.</summary>
    public MeshBuilder AlongZ() => Turned(90, 0, 0);

    /// <summary>Lays an upright shape down so that its top points along +x.</summary>
    public MeshBuilder AlongX() => Turned(0, 0, -90);

    public MeshBuilder Scaled(float x, float y, float z) => Copies(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Adds the shape's mirror image on the other side of x = 0.</summary>
    public MeshBuilder Mirrored() => Copies(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Makes it a row of <paramref name="count"/>, each one <paramref name="step"/> beyond the last.</summary>
    public MeshBuilder Repeated(int count, Vector3 step) =>
        Copies([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(step * i))]);

    /// <summary>Makes it a circle of <paramref name="count"/> round an axis through the origin.</summary>
    public MeshBuilder Around(int count, Vector3 axis) =>
        Copies([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateFromAxisAngle(axis, MathF.Tau * i / count))]);

    /// <summary>Colours the shape smoothly by the position of each corner.</summary>
    public MeshBuilder Shaded(Func<Vector3, Color> colorAt) =>
        Change(surface => surface.Changed(vertex => vertex with { Color = colorAt(vertex.Position) }));

    /// <summary>Colours each triangle by the position of its centre, for stripes and patches with hard edges.</summary>
    public MeshBuilder Patterned(Func<Vector3, Color> colorAt) =>
        Change(surface => surface.Split((vertex, center, _) => vertex with { Color = colorAt(center) }));

    /// <summary>Shows the shape's flat faces, like a gem's.</summary>
    public MeshBuilder Faceted() => Change(surface => surface.Split((vertex, _, facing) => vertex with { Normal = facing }));

    /// <summary>Moves every point of the shape through a smooth function, to bend, taper or ripple it.</summary>
    public MeshBuilder Warped(Func<Vector3, Vector3> warp) => Change(surface => surface.Changed(vertex =>
    {
        const float step = 0.002f;
        Vector3 moved = warp(vertex.Position);
        Vector3 x = Slope(Vector3.UnitX), y = Slope(Vector3.UnitY), z = Slope(Vector3.UnitZ);
        Vector3 normal = Vector3.Cross(y, z) * vertex.Normal.X + Vector3.Cross(z, x) * vertex.Normal.Y
            + Vector3.Cross(x, y) * vertex.Normal.Z;
        return vertex with { Position = moved, Normal = normal == Vector3.Zero ? vertex.Normal : Vector3.Normalize(normal) };

        Vector3 Slope(Vector3 axis) => (warp(vertex.Position + axis * step) - moved) / step;
    }));

    /// <summary>Leaves a small shape out of the mesh's shadow and out of its likeness in the distance.</summary>
    public MeshBuilder AsDetail()
    {
        Part part = _parts[^1];
        _parts[^1] = coarse => coarse ? new Surface() : part(false);
        return this;
    }

    public Mesh Build()
    {
        Part[] parts = [.. _parts];
        return Bake(parts, coarse: false).ToMesh(() => Bake(parts, coarse: true).ToMesh());
    }

    private static Surface Bake(Part[] parts, bool coarse) =>
        parts.Aggregate(new Surface(), (all, part) => all.Append(part(coarse), Matrix4x4.Identity, Color.White));

    private MeshBuilder AddPart(Part part)
    {
        Color paint = _paint;
        _parts.Add(coarse => part(coarse).Changed(vertex => vertex with { Color = vertex.Color * paint }));
        return this;
    }

    private MeshBuilder Copies(params Matrix4x4[] places) =>
        Change(shape => places.Aggregate(new Surface(), (all, place) => all.Append(shape, place, Color.White)));

    private MeshBuilder Change(Func<Surface, Surface> change)
    {
        Part part = _parts[^1];
        _parts[^1] = coarse => change(part(coarse));
        return this;
    }
}
