/*
 * Saves the rotation at creation, puts it back on a reset, and on a start turns from wherever the
 * object then stands; IsLocal picks the local or world rotation for all three.
 */
namespace VelmoraSDKSlim;

/// <summary>Turns its object about its own axes by <see cref="FinalLocalRotation"/>.</summary>
[ExecutionOrder(eExecutionOrderBase.Animator)]
public sealed class Rotator : AnimatorBase
{
    public bool IsLocal = true;
    public Vector3 FinalLocalRotation;

    private Quaternion m_InitialRotation = Quaternion.Identity;

    public override void ResetValues()
    {
        base.ResetValues();
        if (IsLocal)
            Owner.LocalRotation = m_InitialRotation;
        else
            Owner.Rotation = m_InitialRotation;
    }

    public override void StartAnimation()
    {
        // No reset follows here as it does in Mover: started while running, the old turn is
        // completed and the next one goes on from there, whereas RestartAnimation goes back first.
        base.StartAnimation();
        play(IsLocal ? Owner.TweenLocalTurn(FinalLocalRotation, Duration) : Owner.TweenTurn(FinalLocalRotation, Duration));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_InitialRotation = IsLocal ? Owner.LocalRotation : Owner.Rotation;
    }
}
