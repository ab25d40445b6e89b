/*
 * Turns by vector, speed and frame time multiplied, so a longer frame turns further.
 */
namespace Ringleader;

/// <summary>Spins its object steadily.</summary>
public sealed class SimpleRotatorV2 : Component
{
    public float Speed;
    public Vector3 RotationVector;

    protected override void OnFrame() => Owner.Turn(RotationVector * Speed * Time.Delta);
}
