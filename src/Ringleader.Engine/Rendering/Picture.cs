namespace Ringleader.Engine;

/// <summary>All that a host needs to show one frame: each camera's view in turn, then the interface. It is refilled every time.</summary>
public sealed class Picture
{
    private readonly List<DrawList> _views = [];

    public int ViewCount { get; private set; }
    public InterfaceList Interface { get; } = new();

    public DrawList View(int index) => _views[index];

    internal void Clear() => ViewCount = 0;

    internal DrawList AddView()
    {
        if (ViewCount == _views.Count)
            _views.Add(new DrawList());

        return _views[ViewCount++];
    }
}
