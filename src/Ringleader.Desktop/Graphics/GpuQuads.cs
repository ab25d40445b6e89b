/*
 * Draws quads of four vertices as two triangles each. Load uploads the vertices, and Draw then
 * draws runs of them; the indices repeat one pattern, so they are rebuilt only when more quads
 * arrive than they cover.
 */
using Silk.NET.OpenGL;

namespace Ringleader.Desktop;

/// <summary>Draws runs of a frame's quads.</summary>
internal sealed class GpuQuads
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private int _indexedQuads;

    public GpuQuads(GL gl)
    {
        (_gl, _array, _vertices) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The name is not kept: the vertex array holds the binding, which is why Load binds the
        // array before writing indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        VertexLayout.Point<QuadVertex>(gl, 0, [3, 2, 4]);
    }

    private static ReadOnlySpan<int> CornerOrder => [0, 1, 2, 0, 2, 3];

    public void Load(ReadOnlySpan<QuadVertex> vertices)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 <= _indexedQuads)
            return;

        // Room for twice the quads at hand: 400 vertices are 100 quads, and indices are made for
        // 200.
        _indexedQuads = vertices.Length / 2;
        var indices = new int[_indexedQuads * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + CornerOrder[i % 6];

        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public unsafe void Draw(int firstVertex, int vertexCount)
    {
        _gl.BindVertexArray(_array);
        // firstVertex is added to the indices, so any run can use them from the start, if it
        // begins at a quad's first corner.
        _gl.DrawElementsBaseVertex(PrimitiveType.Triangles, (uint)vertexCount / 4 * 6, DrawElementsType.UnsignedInt, null, firstVertex);
    }
}
