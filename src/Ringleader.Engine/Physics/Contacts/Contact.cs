namespace Ringleader.Engine;

/// <summary>A solid touch by another collider. A body hears of it once, however many of its colliders are met in that step.</summary>
public readonly ref struct Contact
{
    private readonly ReadOnlySpan<Touch> _points;

    internal Contact(ReadOnlySpan<Touch> points) => _points = points;

    public Collider Other => _points[0].Other.Collider;

    /// <summary>Whether a point of the contact lies on the given collider of the side that is being told.</summary>
    public bool Involves(Collider own)
    {
        foreach (ref readonly var point in _points)
        {
            if (point.Own.Collider == own)
                return true;
        }
        return false;
    }
}
