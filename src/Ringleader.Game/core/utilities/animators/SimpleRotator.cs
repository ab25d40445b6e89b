/*
 * Hears all three steps but turns the object in just the one that UpdateType names, which is
 * compared anew each time and so may change while running.
 */
namespace VelmoraSDKSlim;

/// <summary>Spins its object steadily, in the step of its choice.</summary>
public sealed class SimpleRotator : Component
{
    public enum eUpdateType
    {
        Frame,
        PhysicsStep,
        AfterFrame,
    }

    public eUpdateType UpdateType;
    public float Speed;
    public Vector3 RotationVector;

    protected override void OnFrame() => rotate(eUpdateType.Frame);

    protected override void OnPhysicsStep() => rotate(eUpdateType.PhysicsStep);

    protected override void OnAfterFrame() => rotate(eUpdateType.AfterFrame);

    private void rotate(eUpdateType i_Step)
    {
        // The length of RotationVector counts too: (0, 90, 0) at Speed 2 and a Delta of 0.1 turns
        // by (0, 18, 0).
        if (i_Step == UpdateType)
            Owner.Turn(RotationVector * Speed * Time.Delta);
    }
}
