/*
 * Draws many instances of a mesh in one call. Load fills a single buffer with instances, and Draw
 * then picks a run of them for a mesh, so Load has to come first. The mesh's own vertex array and
 * buffers come from the cache, which calls Create and Update when needed.
 */
using Silk.NET.OpenGL;

namespace Ringleader.Desktop;

/// <summary>Draws instances of meshes.</summary>
internal sealed class GpuMeshes(GL gl) : GpuCache<Mesh, GpuMeshes.Buffers>
{
    /// <summary>
    /// Inputs 0 to 3 belong to the vertex, so the five of an instance take 4 to 8.
    /// </summary>
    private const uint FirstInstanceInput = 4;

    private readonly uint _instances = gl.GenBuffer();

    private static ReadOnlySpan<int> VertexFloats => [3, 3, 4, 2];
    private static ReadOnlySpan<int> InstanceFloats => [4, 4, 4, 4, 4];

    public void Load(ReadOnlySpan<MeshInstance> instances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    public unsafe void Draw(Mesh mesh, int firstInstance, int count)
    {
        gl.BindVertexArray(CopyOf(mesh, mesh.Version).Array);
        // Has to follow CopyOf, which may have bound the mesh's own vertex buffer.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        VertexLayout.Point<MeshInstance>(gl, FirstInstanceInput, InstanceFloats, firstInstance);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    protected override Buffers Create(Mesh source)
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        // The vertex array remembers this binding, so Update and Draw need only bind the array to
        // reach the indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        VertexLayout.Point<Vertex>(gl, 0, VertexFloats);
        // Makes these inputs advance once per instance instead of once per vertex.
        for (var i = 0u; i < InstanceFloats.Length; i++)
            gl.VertexAttribDivisor(FirstInstanceInput + i, 1);

        return buffers;
    }

    protected override void Update(Mesh source, Buffers copy, int? heldVersion)
    {
        // A second upload shows that the mesh changes, so the driver is told to expect more.
        var usage = heldVersion is null ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        gl.BindVertexArray(copy.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, source.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, source.Indices, usage);
    }

    protected override void Delete(Buffers copy)
    {
        gl.DeleteVertexArray(copy.Array);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }

    internal readonly record struct Buffers(uint Array, uint Vertices, uint Indices);
}
