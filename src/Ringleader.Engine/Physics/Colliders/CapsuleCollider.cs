namespace Ringleader.Engine;

/// <summary>Stands along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip, the round ends included.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    internal override Volume Measure(Vector3 scale)
    {
        var radius = Radius * Volume.Largest(scale with { Y = 0 });
        var halfHeight = Height * MathF.Abs(scale.Y) / 2;
        return Volume.Capsule(Vector3.UnitY * MathF.Max(0, halfHeight - radius), radius);
    }
}
