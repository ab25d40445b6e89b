namespace Ringleader.Engine;

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip, the round ends included.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The unit vector of the local axis that the capsule lies along.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value); } = Vector3.UnitY;

    internal override Volume Measure(Vector3 scale)
    {
        var along = Vector3.Abs(Axis);
        float radius = Radius * Volume.Largest(scale * (Vector3.One - along));
        float halfHeight = Height * Volume.Largest(scale * along) / 2;
        return Volume.Capsule(along * MathF.Max(0, halfHeight - radius), radius);
    }
}
