using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Ringleader.Engine;

/// <summary>Where an enabled collider was at the last physics step, and how far it had come since the one before.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    // Room to move before the tree has to be told.
    private const float Slack = 0.4f;

    // A longer move in one step is a jump to another place, which touches nothing on the way.
    private const float LongestTravel = 3;

    private Vector3 _min, _max;
    private int _version;

    public Collider Collider { get; } = collider;

    /// <summary>New each time the collider is switched on, so that a pooled object starts afresh; 0 while it is off.</summary>
    public int Id { get; set; }

    public int Slot { get; set; }
    public bool IsInTree { get; set; }
    public int Layer { get; private set; }
    public Volume Volume { get; private set; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Vector3 Travel { get; private set; }

    public JBoundingBox SweptBox => new(_min, _max);
    public JBoundingBox WorldBoundingBox { get; private set; }
    public JVector Velocity => JVector.Zero;
    public int NodePtr { get; set; }
    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    /// <summary>Catches up with the collider, and tells whether it has left the box that the tree knows.</summary>
    public bool Follow(bool isNew)
    {
        var owner = Collider.Owner;
        Layer = owner.Layer;
        if (!isNew && _version == Collider.Version && Travel == Vector3.Zero)
            return false;

        _version = Collider.Version;
        var position = Collider.WorldCenter;
        var travel = position - Position;
        Travel = isNew || travel.LengthSquared() > LongestTravel * LongestTravel ? Vector3.Zero : travel;
        (Position, Rotation, Volume) = (position, owner.Rotation, Collider.Measure(owner.WorldScale));

        var reach = Volume.ReachWhenTurned(Rotation);
        _min = Vector3.Min(position, position - Travel) - reach;
        _max = Vector3.Max(position, position - Travel) + reach;
        if (!isNew && Vector3.GreaterThanOrEqualAll(_min, WorldBoundingBox.Min) && Vector3.LessThanOrEqualAll(_max, WorldBoundingBox.Max))
            return false;

        WorldBoundingBox = new JBoundingBox(_min - new Vector3(Slack), _max + new Vector3(Slack));
        return true;
    }

    public bool IsNear(ColliderProxy other) => Vector3.LessThanOrEqualAll(_min, other._max) && Vector3.LessThanOrEqualAll(other._min, _max);

    public bool Overlaps(ColliderProxy other) =>
        NarrowPhase.Overlap(Volume, other.Volume, Rotation, other.Rotation, Position, other.Position);

    /// <summary>Whether the two met on their way here, which catches what is too fast or too thin for a step to land on.</summary>
    public bool PassedThrough(ColliderProxy other) =>
        Travel != other.Travel
        && NarrowPhase.Sweep(Volume, other.Volume, Rotation, other.Rotation, Position - Travel, other.Position - other.Travel,
            Travel, other.Travel, out _, out _, out _, out var when)
        && when is > 0 and <= 1;
}
