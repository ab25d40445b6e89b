/*
 * Halves the scaled size and drops its sign, so mirrored objects measure alike.
 */
namespace Ringleader.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Volume Measure(Vector3 scale) => Volume.Box(Vector3.Abs(Size * scale) / 2);
}
