/*
 * ToggleRagdoll hands the limbs to physics or back to the animator, while the Handle methods set
 * the root body and the spring for running, idling, death and the end jump. Limbs and colliders
 * are read through the skin adapter, so they belong to the current skin. Their saved positions do
 * not follow by themselves, so HandleNewSkin must be called after a swap. SetRefs has to run
 * before OnCreated, which already reads the limbs.
 */
namespace Ringleader;

/// <summary>Switches a character between animated and limp, and sets its root body for each phase of its life.</summary>
public sealed class RagdollHandler : Component
{
    private const int k_PushedLimbs = 7;
    private const float k_ForwardImpulse = 40;

    internal Collider m_MainCollider = null!;
    internal SceneObject m_Model = null!;

    /// <summary>
    /// Entry i is the local position of limb i in the current skin.
    /// </summary>
    private readonly List<Vector3> m_RbsInitialPositions = [];
    private RigidBody m_MainRigibody = null!;
    private PlayerSkinAdapter m_PlayerSkinAdapter = null!;
    private EndSequenceConfig m_EndSequenceConfig = null!;
    private bool m_IsRagdoll;

    public bool IsRagdollEnabled => m_IsRagdoll;

    private IReadOnlyList<RigidBody> Limbs => m_PlayerSkinAdapter.Rigidbodies;

    public void ToggleRagdoll(bool i_Value)
    {
        // A call for the current state changes nothing, so OnEnabled has an effect just when the
        // character was still limp.
        if (i_Value == IsRagdollEnabled)
            return;

        m_IsRagdoll = i_Value;
        m_PlayerSkinAdapter.Animator.Enabled = !i_Value;
        m_MainCollider.Enabled = true;
        m_MainRigibody.UsesGravity = i_Value;
        // A limp root may move but not turn; an animated one is held completely.
        m_MainRigibody.Frozen = i_Value ? Freeze.Rotation : Freeze.All;

        EnableColliders(i_Value);
        for (var i = 0; i < Limbs.Count; i++)
        {
            (Limbs[i].IsKinematic, Limbs[i].Frozen) = (!i_Value, Freeze.None);
            // Runs after the limb is made kinematic, so physics does not pull it away from its
            // saved place.
            if (!i_Value)
                Limbs[i].Owner.LocalPosition = m_RbsInitialPositions[i];
        }
    }

    public void EnableColliders(bool i_Value)
    {
        IReadOnlyList<Collider> colliders = m_PlayerSkinAdapter.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            colliders[i].Enabled = i_Value;
            // Relies on collider i belonging to body i. Switching colliders off leaves the bodies
            // as they are; ToggleRagdoll makes them kinematic itself.
            if (i_Value)
                Limbs[i].IsKinematic = false;
        }
    }

    public void HandleOnPlayerRunning() => (m_MainCollider.Enabled, m_MainRigibody.IsKinematic) = (true, false);

    public void HandleOnIdle() => m_MainRigibody.IsKinematic = true;

    /// <summary>
    /// Zero strength stops the spring from pulling, while the root stays where the character died.
    /// </summary>
    public void HandleOnDead() => (m_PlayerSkinAdapter.SpringJoint.Strength, m_MainRigibody.Frozen) = (0, Freeze.All);

    public void HandleEndSequenceJump() => hangFromRoot(m_EndSequenceConfig.SpringJointStrength);

    public void HandleEndSequenceJumpFinished() => hangFromRoot(0);

    public void HandleNewSkin()
    {
        // Positions saved from the old skin would misplace the new limbs on the next return from
        // ragdoll.
        takeLimbPositions();
        EnableColliders(IsRagdollEnabled);
    }

    public void AddForwardForce()
    {
        // Pushes the first seven bodies in the skin's list, so a skin needs at least seven.
        for (var i = 0; i < k_PushedLimbs; i++)
            Limbs[i].AddImpulse(m_Model.Forward * k_ForwardImpulse);
    }

    internal void SetRefs() => (m_MainRigibody, m_PlayerSkinAdapter) = (Get<RigidBody>(), FindInChildren<PlayerSkinAdapter>(true)!);

    protected override void OnCreated()
    {
        m_EndSequenceConfig = GameConfig.Instance.EndSequenceConfig;
        takeLimbPositions();
    }

    protected override void OnEnabled() => ToggleRagdoll(false);

    private void takeLimbPositions()
    {
        m_RbsInitialPositions.Clear();
        m_RbsInitialPositions.AddRange(Limbs.Select(limb => limb.Owner.LocalPosition));
    }

    private void hangFromRoot(float i_SpringStrength)
    {
        // Clears the velocity so that speed from the run does not carry over. The jump and its end
        // differ just in spring strength.
        m_PlayerSkinAdapter.SpringJoint.Strength = i_SpringStrength;
        (m_MainRigibody.Frozen, m_MainRigibody.IsKinematic, m_MainRigibody.Velocity) = (Freeze.All, false, Vector3.Zero);
    }
}
