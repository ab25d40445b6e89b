using System.Collections;

namespace Ringleader.Engine;

/// <summary>An object's children in sibling order. A loop over it allocates nothing and may move or destroy the current child.</summary>
public readonly struct ChildList(SceneObject parent) : IEnumerable<SceneObject>
{
    public int Count => parent.ChildCount;

    /// <summary>Walks the siblings: prefer a loop to many lookups.</summary>
    public SceneObject this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
            var child = parent.FirstChild!;
            for (; index > 0; index--)
                child = child.NextSibling!;

            return child;
        }
    }

    public Enumerator GetEnumerator() => new(parent.FirstChild);

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(SceneObject? first) : IEnumerator<SceneObject>
    {
        private SceneObject? _next = first;

        public SceneObject Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_next is null)
                return false;

            Current = _next;
            _next = _next.NextSibling;
            return true;
        }

        public readonly void Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}
