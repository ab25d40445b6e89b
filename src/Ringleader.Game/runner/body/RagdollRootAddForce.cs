namespace Ringleader;

/// <summary>Holds a ragdoll up while its spring drags it along.</summary>
public sealed class RagdollRootAddForce : Component
{
    private const float k_Lift = 1500;

    private RigidBody m_Rigidbody = null!;
    private SpringLink m_SpringJoint = null!;

    protected override void OnCreated() => (m_Rigidbody, m_SpringJoint) = (Get<RigidBody>(), Get<SpringLink>());

    protected override void OnPhysicsStep()
    {
        if (m_SpringJoint.Strength > 0)
            m_Rigidbody.AddForce(Vector3.Up * k_Lift);
    }
}
