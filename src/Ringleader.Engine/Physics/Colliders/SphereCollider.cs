namespace Ringleader.Engine;

/// <summary>Stays round under any scale, of which it takes the largest part.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Volume Measure(Vector3 scale) => Volume.Capsule(Vector3.Zero, Radius * Volume.Largest(scale));
}
