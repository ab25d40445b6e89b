/*
 * Gathers blended draws in the order they come and hands them on in the order they must be drawn.
 * Adding stores the geometry in private buffers with a sort key beside it; WriteTo sorts the keys
 * and appends the geometry to the caller's arrays in that order, so that neighbours that match can
 * share one call. WriteTo leaves the items in place, so Clear has to come before the next round.
 */
namespace Ringleader.Engine;

/// <summary>Sorts see-through meshes and quads from far to near, and joins the neighbours that can share a draw call.</summary>
internal sealed class BlendedBatches
{
    private readonly GrowingArray<DrawCall> _items = new();
    private readonly GrowingArray<SortKey> _keys = new();
    private readonly GrowingArray<MeshInstance> _instances = new();
    private readonly GrowingArray<QuadVertex> _vertices = new();

    public void Clear()
    {
        _items.Clear();
        _keys.Clear();
        _instances.Clear();
        _vertices.Clear();
    }

    public void Add(Mesh mesh, Material material, bool mirrored, in MeshInstance instance, float distance)
    {
        Add(new DrawCall(mesh, material, mirrored, _instances.Count, 1), distance);
        _instances.Add(instance);
    }

    /// <summary>
    /// The caller fills the returned span, four vertices to a quad: 3 quads make an item whose
    /// Count is 12.
    /// </summary>
    public Span<QuadVertex> AddQuads(Material material, int count, float distance)
    {
        Add(new DrawCall(null, material, false, _vertices.Count, count * 4), distance);
        return _vertices.Extend(count * 4);
    }

    public void WriteTo(GrowingArray<DrawCall> calls, GrowingArray<MeshInstance> instances, GrowingArray<QuadVertex> vertices)
    {
        _keys.Items.Sort();
        foreach (SortKey key in _keys.Items)
        {
            DrawCall item = _items[key.Index];
            // The last call may be one that was there on entry, so its range must end where the
            // array for its kind ends.
            if (calls.Count > 0 && Joins(calls[calls.Count - 1], item))
                calls[calls.Count - 1].Count += item.Count;
            else
                calls.Add(item with { First = item.Mesh is null ? vertices.Count : instances.Count });

            if (item.Mesh is null)
                _vertices.Items.Slice(item.First, item.Count).CopyTo(vertices.Extend(item.Count));
            else
                instances.Add(_instances[item.First]);
        }
    }

    /// <summary>
    /// Quads have no mesh, so they match each other on that, but must also agree in colour.
    /// </summary>
    private static bool Joins(in DrawCall call, in DrawCall item) =>
        call.Mesh == item.Mesh && call.Mirrored == item.Mirrored && call.Material.DrawsWith(item.Material)
        && (item.Mesh is not null || call.Material.Color == item.Material.Color);

    private void Add(in DrawCall item, float distance)
    {
        // The count is the item's index only until the item is added.
        _keys.Add(new SortKey(item.Material.Order, distance, _items.Count));
        _items.Add(item);
    }

    private readonly record struct SortKey(int Order, float Distance, int Index) : IComparable<SortKey>
    {
        /// <summary>
        /// At equal Order, distance 9 comes before 5. Index keeps ties in the order added, which
        /// the sort alone does not promise.
        /// </summary>
        public int CompareTo(SortKey other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Distance != other.Distance ? other.Distance.CompareTo(Distance)
            : Index.CompareTo(other.Index);
    }
}
