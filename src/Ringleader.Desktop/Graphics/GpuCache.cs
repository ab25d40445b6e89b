namespace Ringleader.Desktop;

/// <summary>The graphics card's copies of meshes or textures: made at first use, and dropped after a long time without any.</summary>
internal abstract class GpuCache<TSource, TCopy> where TSource : class
{
    private const int PicturesKept = 1800;

    private readonly Dictionary<TSource, Entry> _entries = [];
    private long _picture;

    /// <summary>True if copies were dropped.</summary>
    public bool EndPicture()
    {
        if (++_picture % PicturesKept != 0)
            return false;

        var count = _entries.Count;
        foreach (var (source, entry) in _entries)
        {
            if (_picture - entry.LastUsed <= PicturesKept)
                continue;

            Delete(entry.Copy);
            _entries.Remove(source);
        }

        return _entries.Count < count;
    }

    protected TCopy CopyOf(TSource source, int version)
    {
        if (!_entries.TryGetValue(source, out var entry))
            _entries[source] = entry = new Entry(Create(source));

        entry.LastUsed = _picture;
        if (entry.Version != version)
        {
            var held = entry.Version;
            entry.Version = version;
            Update(source, entry.Copy, held);
        }

        return entry.Copy;
    }

    protected abstract TCopy Create(TSource source);

    /// <summary>Brings a copy up to date from the version that it holds, if any.</summary>
    protected abstract void Update(TSource source, TCopy copy, int? heldVersion);

    protected abstract void Delete(TCopy copy);

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public int? Version { get; set; }
        public long LastUsed { get; set; }
    }
}
