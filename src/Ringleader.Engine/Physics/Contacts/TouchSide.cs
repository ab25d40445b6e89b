namespace Ringleader.Engine;

/// <summary>One of two colliders that touch, as it was when they were found.</summary>
internal readonly struct TouchSide(ColliderProxy proxy)
{
    public ColliderProxy Proxy { get; } = proxy;
    public int Id { get; } = proxy.Id;
    public RigidBody? Body { get; } = proxy.Collider.Body;

    public Collider Collider => Proxy.Collider;
    public bool IsStillOn => Proxy.Id == Id;
}
