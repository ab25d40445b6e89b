using System.Runtime.InteropServices;

namespace Ringleader.Engine;

/// <summary>A ribbon along the way that its object has just come, starting at the object. It forgets the way when disabled.</summary>
public sealed class Trail : Ribbon
{
    /// <summary>An object that moves farther than this in a frame was put there, and leaves nothing along the way.</summary>
    private const float LongestStep = 8;

    // The newest come first, and the very first follows the object until it is far enough from the second to be left behind.
    private readonly List<Vector3> _points = [];
    private readonly List<float> _times = [];

    /// <summary>The seconds for which a place stays part of the trail.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>The least distance between two of its points.</summary>
    public float Spacing { get; set; } = 0.15f;

    protected override ReadOnlySpan<Vector3> Path => CollectionsMarshal.AsSpan(_points);

    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected internal override void OnAfterFrame()
    {
        var position = Owner.Position;
        if (_points.Count > 0 && Vector3.Distance(_points[0], position) > LongestStep)
            Clear();

        if (_points.Count < 2 || Vector3.Distance(_points[0], _points[1]) >= Spacing)
        {
            _points.Insert(0, default);
            _times.Insert(0, default);
        }

        (_points[0], _times[0]) = (position, Time.Now);
        while (_times[^1] < Time.Now - Lifetime)
        {
            _points.RemoveAt(_points.Count - 1);
            _times.RemoveAt(_times.Count - 1);
        }
    }
}
