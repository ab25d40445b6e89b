namespace Ringleader.Engine;

/// <summary>
/// Triangles to draw. The front of a triangle (a, b, c) is the side that Cross(b - a, c - a) points to: clockwise on screen.
/// Everything that shares a mesh is drawn in one call.
/// </summary>
public sealed class Mesh
{
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private int _vertexCount;
    private int _indexCount;
    private Lazy<Mesh>? _coarse;

    public Mesh()
    {
    }

    /// <param name="coarse">Makes a cheaper likeness, for shadows and for the distance, when one is first wanted.</param>
    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Func<Mesh>? coarse = null)
    {
        Set(vertices, indices);
        _coarse = coarse is null ? null : new Lazy<Mesh>(coarse);
    }

    /// <summary>Call <see cref="MarkChanged"/> after writing to these.</summary>
    public Span<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);
    public int TriangleCount => _indexCount / 3;
    public Bounds Bounds { get; private set; }
    public Mesh Coarse => _coarse?.Value ?? this;

    /// <summary>Rises with every change, so that a host knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the contents, allocating only when they outgrow what the mesh has held before.</summary>
    public void Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (_vertices.Length < vertices.Length)
            _vertices = new Vertex[vertices.Length];
        if (_indices.Length < indices.Length)
            _indices = new int[indices.Length];

        vertices.CopyTo(_vertices);
        indices.CopyTo(_indices);
        _vertexCount = vertices.Length;
        _indexCount = indices.Length;
        MarkChanged();
    }

    public void MarkChanged()
    {
        Bounds bounds = Bounds.Empty;
        foreach (ref readonly Vertex vertex in Vertices)
            bounds = bounds.Including(vertex.Position);

        Bounds = bounds.IsEmpty ? default : bounds;
        _coarse = null;
        Version++;
    }

    public Mesh Copy() => new(Vertices, Indices);
}
