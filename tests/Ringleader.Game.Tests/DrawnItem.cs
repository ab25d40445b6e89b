namespace Ringleader.Tests;

/// <summary>
/// One mesh or quad of the main camera's picture, in the order in which the window draws them, with where it lands and how it
/// meets the depth test.
/// </summary>
internal readonly record struct DrawnItem(int Turn, Bounds Box, OnScreen Seen, bool WritesDepth, bool IgnoresDepth)
{
    /// <summary>
    /// The main camera's view of the world as it stands, solids first, then what is see-through. What reaches behind the camera,
    /// such as the road that it stands over, is left out: its rectangle on the screen would mean nothing.
    /// </summary>
    public static List<DrawnItem> OfMainView()
    {
        var camera = CameraManager.Instance.MainCamera;
        var picture = World.Current.System<Drawing>().Compose();
        var view = Enumerable.Range(0, picture.ViewCount).Select(picture.View).Single(view => view.View.Position == camera.Owner.Position);
        var quads = view.QuadVertices.ToArray();
        var instances = view.Instances.ToArray();
        var items = new List<DrawnItem>();
        foreach (var call in view.OpaqueCalls.ToArray().Concat(view.BlendedCalls.ToArray()))
        {
            var boxes = call.Mesh is { } mesh
                ? instances.Skip(call.First).Take(call.Count).Select(instance => mesh.Bounds.Transformed(MatrixOf(instance)))
                : quads.Skip(call.First).Take(call.Count).Chunk(4)
                    .Select(quad => quad.Aggregate(Bounds.Empty, (box, corner) => box.Including(corner.Position)));
            foreach (var (box, seen) in boxes.Select(box => (box, OnScreen.Of(box))).Where(item => item.Item2.Nearest > 0))
                items.Add(new(items.Count, box, seen, call.Material.Blend == Blend.Opaque, call.Material.AlwaysOnTop));
        }

        return items;
    }

    /// <summary>
    /// Whether some of this item shows over <paramref name="under"/>: by coming later where the depth test lets it, or by hiding
    /// it from the depth test. Depth is judged by the boxes, so only an item that lies wholly in front counts as nearer.
    /// </summary>
    public bool IsDrawnOver(DrawnItem under)
    {
        var isNearer = Seen.Farthest < under.Seen.Nearest;
        return Seen.Overlaps(under.Seen) && (Turn > under.Turn
            ? IgnoresDepth || !under.WritesDepth || isNearer
            : WritesDepth && !under.IgnoresDepth && isNearer);
    }

    private static Matrix4x4 MatrixOf(in MeshInstance instance) => new(
        instance.X.X, instance.Y.X, instance.Z.X, 0,
        instance.X.Y, instance.Y.Y, instance.Z.Y, 0,
        instance.X.Z, instance.Y.Z, instance.Z.Z, 0,
        instance.X.W, instance.Y.W, instance.Z.W, 1);
}
