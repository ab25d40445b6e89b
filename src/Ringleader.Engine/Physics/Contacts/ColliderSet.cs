using Jitter2.Collision;

namespace Ringleader.Engine;

/// <summary>The enabled colliders, and the search for those that touch.</summary>
internal sealed class ColliderSet(LayerTable layers)
{
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> _all = [];
    private readonly List<IDynamicTreeProxy> _near = [];
    private int _lastId;

    public void Add(ColliderProxy proxy)
    {
        (proxy.Id, proxy.Slot) = (++_lastId, _all.Count);
        _all.Add(proxy);
    }

    public void Remove(ColliderProxy proxy)
    {
        var last = _all[^1];
        (_all[proxy.Slot], last.Slot) = (last, proxy.Slot);
        _all.RemoveAt(_all.Count - 1);
        if (proxy.IsInTree)
            _tree.RemoveProxy(proxy);
        (proxy.Id, proxy.IsInTree) = (0, false);
    }

    /// <summary>Fills <paramref name="touches"/> with every pair that touches, in an order that depends on nothing but play.</summary>
    public void FindTouches(List<Touch> touches)
    {
        foreach (var proxy in _all)
            Follow(proxy);

        touches.Clear();
        foreach (var proxy in _all)
        {
            // Each pair is sought from its higher layer, so the many colliders of the lowest one never search.
            if (layers.MeetsAnyUpTo(proxy.Layer))
                Search(proxy, touches);
        }
        touches.Sort();
    }

    private void Follow(ColliderProxy proxy)
    {
        if (!proxy.Follow(isNew: !proxy.IsInTree))
            return;
        if (proxy.IsInTree)
            _tree.Update(proxy);
        else
            _tree.AddProxy(proxy, active: false);
        proxy.IsInTree = true;
    }

    private void Search(ColliderProxy proxy, List<Touch> touches)
    {
        _near.Clear();
        _tree.Query(_near, proxy.SweptBox);
        foreach (ColliderProxy other in _near)
        {
            var isLower = other.Layer < proxy.Layer || (other.Layer == proxy.Layer && other.Id < proxy.Id);
            if (!isLower || !layers.Meet(proxy.Layer, other.Layer) || !proxy.IsNear(other))
                continue;
            if (!proxy.Overlaps(other) && !proxy.PassedThrough(other))
                continue;

            var touch = new Touch(new TouchSide(proxy), new TouchSide(other));
            if (touch.Own.Body is null || touch.Own.Body != touch.Other.Body)
                touches.Add(touch);
        }
    }
}
