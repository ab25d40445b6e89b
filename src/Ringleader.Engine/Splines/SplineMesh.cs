/*
 * Repeats each channel's piece along a stretch of the spline and bends the copies vertex by vertex
 * into chunk meshes. Draw reads Chunks, which bends everything on first use and keeps the result
 * until Rebuild drops it. Vertices stay in the path's own space and the world matrix is applied on
 * drawing, so moving the spline's object needs no new bending. The texture offset also enters only
 * on drawing, through the channel's material.
 */
using System.Runtime.InteropServices;

namespace Ringleader.Engine;

/// <summary>
/// Meshes bent along a spline, and drawn in the space of the spline's object. They are bent when first shown, in chunks
/// short enough to be culled. Call <see cref="Rebuild"/> after changing anything but the texture offset.
/// </summary>
public sealed class SplineMesh : Renderer
{
    private const float ChunkLength = 40;

    private List<(Mesh Mesh, SplineMeshChannel Channel)>? _chunks;

    public Spline? Spline { get; set; }
    public List<SplineMeshChannel> Channels { get; } = [];
    public List<OffsetKey> OffsetKeys { get; } = [];

    /// <summary>The percents of the spline between which the mesh runs.</summary>
    public double ClipFrom { get; set; }

    public double ClipTo { get; set; } = 1;
    public Vector2 TextureOffset { get; set; }

    /// <summary>
    /// An empty list is kept too, so a spline assigned after such a read shows only after Rebuild.
    /// </summary>
    internal List<(Mesh Mesh, SplineMeshChannel Channel)> Chunks => _chunks ??= Spline is null ? [] : BendAll(Spline.Path);

    public void Rebuild() => _chunks = null;

    public override void Draw(DrawList list)
    {
        if (Spline is null)
            return;

        foreach (var (mesh, channel) in Chunks)
            list.AddMesh(mesh, channel.MaterialAt(TextureOffset), Spline.Owner.WorldMatrix, channel.Material.Color, channel.CastsShadow);
    }

    private List<(Mesh, SplineMeshChannel)> BendAll(SplinePath path) =>
        [.. Channels.SelectMany(channel => Bend(channel, path).Select(mesh => (mesh, channel)))];

    private IEnumerable<Mesh> Bend(SplineMeshChannel channel, SplinePath path)
    {
        var bounds = channel.Piece.Bounds;
        var length = (channel.ClipTo - channel.ClipFrom) * (ClipTo - ClipFrom) * path.Length;
        if (length <= 0)
            yield break;

        // A length of 10 with a piece of 3 gives 3 copies, each stretched to about 3.33.
        var copies = Math.Max(1, (int)Math.Round(length / bounds.Size.Z));
        // Counted in unstretched pieces: 13 copies for a piece of 3. A piece longer than a chunk
        // still gets one, or the loop below would not advance.
        var copiesInChunk = Math.Max(1, (int)(ChunkLength / bounds.Size.Z));
        for (var first = 0; first < copies; first += copiesInChunk)
        {
            List<Vertex> vertices = [];
            List<int> indices = [];
            for (var copy = first; copy < Math.Min(first + copiesInChunk, copies); copy++)
            {
                // Indices go first, while the vertex count is still the number of this copy's
                // first vertex.
                foreach (var index in channel.Piece.Indices)
                    indices.Add(vertices.Count + index);

                foreach (var vertex in channel.Piece.Vertices)
                {
                    // Halfway through the second of 4 copies is (1 + 0.5) / 4 = 0.375. One copy's
                    // end and the next one's start get the same value, so they meet.
                    var along = (copy + (double)(vertex.Position.Z - bounds.Min.Z) / bounds.Size.Z) / copies;
                    vertices.Add(Bend(vertex, path, double.Lerp(channel.ClipFrom, channel.ClipTo, along)));
                }
            }

            yield return new Mesh(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        }
    }

    private Vertex Bend(Vertex vertex, SplinePath path, double share)
    {
        // The share counts within the mesh's range, so it is mapped to a percent of the spline
        // here, while the offset keys take it as it is.
        var sample = path.Evaluate(double.Lerp(ClipFrom, ClipTo, share));
        // Z is left out because it has already become the share; overlapping keys add up.
        var across = vertex.Position.XY;
        foreach (var key in OffsetKeys)
            across += key.At((float)share);

        var position = sample.Position + sample.Rotation * new Vector3(across, 0);
        return vertex with { Position = position, Normal = sample.Rotation * vertex.Normal };
    }
}
