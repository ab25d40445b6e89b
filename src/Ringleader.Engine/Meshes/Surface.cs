/*
 * Collects corners and triangle indices until ToMesh hands them to a mesh. Shapes add corners
 * through AddVertex or AddGrid, and AddTriangle decides the winding from their normals, so a
 * corner needs its normal before its triangles are added. Append and Changed work on this surface
 * and return it for chaining, while Split builds a new one. Indices come in threes, and each
 * counts from the start of Vertices.
 */
using System.Runtime.InteropServices;

namespace Ringleader.Engine;

/// <summary>Triangles under construction. Each is wound to face the way its corners' normals point, so shapes need not care.</summary>
internal sealed class Surface
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        Vertices.Add(new Vertex(position, Vector3.Normalize(normal), Color.White, uv));
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Vector3 facing = FacingOf(a, b, c);
        // The cross product's length is twice the triangle's area, so this drops slivers and the
        // collapsed quads at poles. Their corners stay in the list, which keeps the grid's
        // numbering intact.
        if (facing.LengthSquared() < 1e-16f)
            return;

        var agrees = Vector3.Dot(facing, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) >= 0;
        Indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    /// <summary>Adds a sheet of quads between <paramref name="rows"/> × <paramref name="columns"/> points.</summary>
    public Surface AddGrid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                (Vector3 position, Vector3 normal) = pointAt(row, column);
                // Takes at least two rows and two columns, since both divisors are one less than
                // the count.
                var corner = AddVertex(position, normal, new Vector2(column / (columns - 1f), 1 - row / (rows - 1f)));
                if (row == 0 || column == 0)
                    continue;

                // Rows lie one after another, so the neighbour in the row before is columns back.
                // With 5 columns, corner 6 of a fresh surface makes the triangles 0, 5, 6 and 0,
                // 6, 1.
                AddTriangle(corner - columns - 1, corner - 1, corner);
                AddTriangle(corner - columns - 1, corner, corner - columns);
            }
        }

        return this;
    }

    public Surface Append(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Matrix4x4 matrix, Color tint)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        // The inverse transpose keeps normals at right angles to the surface under uneven scaling,
        // where the matrix itself would tilt them. It needs a matrix that can be inverted, so no
        // scale of 0.
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        var first = Vertices.Count;
        foreach (Vertex vertex in vertices)
        {
            Vector3 normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
            Vertices.Add(new Vertex(Vector3.Transform(vertex.Position, matrix), normal, vertex.Color * tint, vertex.Uv));
        }

        // A mirroring matrix turns triangles inside out, so swapping two corners makes them face
        // outwards again.
        var mirrored = matrix.GetDeterminant() < 0;
        for (var i = 0; i < indices.Length; i += 3)
            Indices.AddRange([first + indices[i], first + indices[i + (mirrored ? 2 : 1)], first + indices[i + (mirrored ? 1 : 2)]]);

        return this;
    }

    public Surface Append(Surface other, in Matrix4x4 matrix, Color tint) =>
        Append(CollectionsMarshal.AsSpan(other.Vertices), CollectionsMarshal.AsSpan(other.Indices), matrix, tint);

    /// <summary>
    /// Changes corners in place and leaves the indices alone, so the winding is not worked out
    /// again.
    /// </summary>
    public Surface Changed(Func<Vertex, Vertex> change)
    {
        for (var i = 0; i < Vertices.Count; i++)
            Vertices[i] = change(Vertices[i]);

        return this;
    }

    /// <summary>A copy in which no triangle shares a corner, with each corner passed through <paramref name="change"/>.</summary>
    /// <param name="change">Gets the corner, the triangle's centre and the triangle's own normal.</param>
    public Surface Split(Func<Vertex, Vector3, Vector3, Vertex> change)
    {
        var split = new Surface();
        for (var i = 0; i < Indices.Count; i++)
        {
            // The first index of the triangle that i belongs to: 7 gives 6.
            var start = i - i % 3;
            (var a, var b, var c) = (Indices[start], Indices[start + 1], Indices[start + 2]);
            Vector3 center = (Vertices[a].Position + Vertices[b].Position + Vertices[c].Position) / 3;
            split.Vertices.Add(change(Vertices[Indices[i]], center, Vector3.Normalize(FacingOf(a, b, c))));
            split.Indices.Add(i);
        }

        return split;
    }

    public Mesh ToMesh(Func<Mesh>? coarse = null) => new(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices), coarse);

    private Vector3 FacingOf(int a, int b, int c) =>
        Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
}
