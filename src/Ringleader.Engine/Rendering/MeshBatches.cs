/*
 * Collects instances in the order they come and sorts them into runs, one per draw call, only when
 * written out. Add finds or opens a batch, whose index is also its place in the distances. WriteTo
 * reorders those distances, so Clear must come before the next Add.
 */
namespace Ringleader.Engine;

/// <summary>Gathers instances whose order does not matter into as few draw calls as their meshes and materials allow.</summary>
internal sealed class MeshBatches
{
    private const int NoBatch = -1;

    private readonly Dictionary<Mesh, int> _latestBatchOf = [];
    private readonly GrowingArray<Batch> _batches = new();
    private readonly GrowingArray<(int Batch, MeshInstance Instance)> _instances = new();
    private readonly GrowingArray<float> _distances = new();

    public void Clear()
    {
        _latestBatchOf.Clear();
        _batches.Clear();
        _instances.Clear();
        _distances.Clear();
    }

    public void Add(Mesh mesh, Material material, bool mirrored, in MeshInstance instance, float distance)
    {
        int latest = _latestBatchOf.GetValueOrDefault(mesh, NoBatch);
        int index = latest;
        // Batches of one mesh form a chain from latest to earliest, ending at NoBatch; the walk
        // stops at the first that agrees in mirroring and material.
        while (index != NoBatch && !(_batches[index].Call.Mirrored == mirrored && _batches[index].Call.Material.DrawsWith(material)))
            index = _batches[index].EarlierOfMesh;

        if (index == NoBatch)
        {
            _latestBatchOf[mesh] = index = _batches.Count;
            _batches.Add(new Batch { Call = new DrawCall(mesh, material, mirrored, 0, 0), EarlierOfMesh = latest });
            _distances.Add(distance);
        }

        _batches[index].Call.Count++;
        _distances[index] = Math.Min(_distances[index], distance);
        _instances.Add((index, instance));
    }

    /// <summary>Appends the calls nearest first, so that the depth test spares the shading of what they hide.</summary>
    public void WriteTo(GrowingArray<DrawCall> calls, GrowingArray<MeshInstance> instances)
    {
        Span<DrawCall> written = calls.Extend(_batches.Count);
        for (int i = 0; i < written.Length; i++)
        {
            ref Batch batch = ref _batches[i];
            // Reserves a run for each batch before any instance is copied. With 10 instances
            // already there, batches of 2 and 3 start at 10 and 12.
            batch.Call.First = batch.NextPlace = instances.Count;
            instances.Extend(batch.Call.Count);
            written[i] = batch.Call;
        }

        foreach (ref readonly (int Batch, MeshInstance Instance) item in _instances.Items)
            instances[_batches[item.Batch].NextPlace++] = item.Instance;

        // Sorts the calls by the nearest distance in each batch.
        _distances.Items.Sort(written);
    }

    private struct Batch
    {
        public DrawCall Call;
        public int EarlierOfMesh;
        public int NextPlace;
    }
}
