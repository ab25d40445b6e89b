namespace Ringleader.Engine;

/// <summary>A list of values that is refilled every frame and handed out as spans.</summary>
internal sealed class GrowingArray<T>
{
    private T[] _items = [];

    public int Count { get; private set; }
    public Span<T> Items => _items.AsSpan(0, Count);

    public ref T this[int index] => ref _items[index];

    public void Add(in T item) => Extend(1)[0] = item;

    /// <summary>Adds places, which hold whatever they held before, for the caller to fill.</summary>
    public Span<T> Extend(int count)
    {
        if (Count + count > _items.Length)
            Array.Resize(ref _items, Math.Max(Count + count, _items.Length * 2));

        Count += count;
        return _items.AsSpan(Count - count, count);
    }

    public void Clear() => Count = 0;
}
