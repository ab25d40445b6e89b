namespace Ringleader.Engine;

/// <summary>A convex shape that follows its object and reports what it touches while it is enabled.</summary>
public abstract class Collider : Component
{
    private ColliderProxy? _proxy;
    private int _shapeVersion;

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing, and reports through the trigger callbacks in place of the contact ones.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body that this collider belongs to: the nearest one on its object or above it.</summary>
    public RigidBody? Body => FindInParents<RigidBody>();

    public Vector3 WorldCenter => Owner.ToWorldPoint(Center);

    /// <summary>Differs from an earlier reading if the shape or its place has changed since.</summary>
    internal int Version => _shapeVersion + Owner.PoseVersion;

    /// <summary>The shape about its own middle, at the given world scale.</summary>
    internal abstract Volume Measure(Vector3 scale);

    protected internal override void OnEnabled() => Physics.Current.Colliders.Add(_proxy ??= new ColliderProxy(this));

    protected internal override void OnDisabled() => Physics.Current.Colliders.Remove(_proxy!);

    private protected void Reshape<T>(ref T part, T value)
    {
        part = value;
        _shapeVersion++;
    }
}
