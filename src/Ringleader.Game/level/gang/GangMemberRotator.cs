/*
 * Turns drags into a yaw target of at most 90 degrees to either side. Each frame the rotation
 * object turns towards that target, and after the frame the target itself eases back to zero.
 * GangMember enables this for a run; disabling it straightens the object at once.
 */
namespace Ringleader;

/// <summary>Turns a running member towards the drag and lets it ease back.</summary>
public sealed class GangMemberRotator : Component
{
    private const float k_MaxYaw = 90;

    /// <summary>A model that moves this far to the right in one frame keeps its yaw.</summary>
    private const float k_HoldingStep = 3;

    internal SceneObject m_Model = null!;
    internal SceneObject m_Rotation = null!;

    private InputManager m_InputManager = null!;
    private PlayerVariablesEditor m_PlayerConfig = null!;
    private float m_YRot;
    private float m_ModelCachedX;

    protected override void OnCreated()
    {
        m_InputManager = InputManager.Instance;
        m_PlayerConfig = GameConfig.Instance.Player;
    }

    protected override void OnEnabled() => InputManager.OnDragDelta += OnDragDelta;

    protected override void OnDisabled()
    {
        InputManager.OnDragDelta -= OnDragDelta;
        m_Rotation.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        // With StopOnInputUp set, the turning pauses while no input is down, though the target
        // goes on easing back.
        if (!m_InputManager.IsInputDown && m_PlayerConfig.StopOnInputUp)
            return;

        var target = Quaternion.Euler(m_Rotation.LocalEuler with { Y = m_YRot });
        m_Rotation.LocalRotation = Maths.Lerp(m_Rotation.LocalRotation, target, Time.Delta * m_PlayerConfig.LookRotSpeed);
    }

    protected override void OnAfterFrame()
    {
        var step = m_Model.LocalPosition.X - m_ModelCachedX;
        m_ModelCachedX = m_Model.LocalPosition.X;
        // The share is 3 minus the step, clamped: a step of 1 eases at the full rate, 2.5 at half,
        // and 3 or more not at all. Steps to the left are negative and so ease fully.
        m_YRot = Maths.Lerp(m_YRot, 0, Maths.Clamp01(k_HoldingStep - step) * Time.Delta * m_PlayerConfig.RotSpeed);
    }

    private void OnDragDelta(Vector2 i_Delta) => m_YRot = Maths.Clamp(m_YRot + i_Delta.X * m_PlayerConfig.LookSpeed, -k_MaxYaw, k_MaxYaw);
}
