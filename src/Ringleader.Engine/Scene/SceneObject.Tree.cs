namespace Ringleader.Engine;

// Siblings are a linked list, so that a pool moves an object between parents in constant time.
public sealed partial class SceneObject
{
    private SceneObject? _parent;
    private SceneObject? _previousSibling;

    public SceneObject? Parent => _parent == Scene.Top ? null : _parent;

    public SceneObject Root => Parent?.Root ?? this;

    public ChildList Children => new(this);

    public int ChildCount { get; private set; }

    public SceneObject? FirstChild { get; private set; }

    public SceneObject? LastChild { get; private set; }

    public SceneObject? NextSibling { get; private set; }

    /// <summary>Setting an index past the end makes this the last child.</summary>
    public int SiblingIndex
    {
        get
        {
            var index = 0;
            for (var sibling = _previousSibling; sibling is not null; sibling = sibling._previousSibling)
                index++;

            return index;
        }
        set
        {
            if (_parent is not { } parent)
                return;

            Unlink();
            LinkTo(parent, value < parent.ChildCount ? parent.Children[Math.Max(0, value)] : null);
        }
    }

    /// <summary>Adds an empty child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, bool active = true) =>
        new(name, this, active) { LocalPosition = localPosition };

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root. Nothing happens if it is its parent already.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= Scene.Top;
        if (parent == _parent || IsDestroyed)
            return;

        ObjectDisposedException.ThrowIf(parent.IsDestroyed, parent);
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        LinkTo(parent, before: null);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    /// <summary>A direct child by name, or a descendant by a path of names such as "Model/Head".</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every object below this one, depth first, active or not.</summary>
    public IEnumerable<SceneObject> Descendants() => Children.SelectMany(child => child.Descendants().Prepend(child));

    private void LinkTo(SceneObject parent, SceneObject? before)
    {
        _parent = parent;
        NextSibling = before;
        _previousSibling = before is null ? parent.LastChild : before._previousSibling;
        parent.Join(_previousSibling, this);
        parent.Join(this, before);
        parent.ChildCount++;
    }

    private void Unlink()
    {
        if (_parent is null)
            return;

        _parent.Join(_previousSibling, NextSibling);
        _parent.ChildCount--;
        _parent = _previousSibling = NextSibling = null;
    }

    private void Join(SceneObject? earlier, SceneObject? later)
    {
        if (earlier is null)
            FirstChild = later;
        else
            earlier.NextSibling = later;

        if (later is null)
            LastChild = earlier;
        else
            later._previousSibling = earlier;
    }
}
