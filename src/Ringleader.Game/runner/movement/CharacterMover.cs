/*
 * Runs timed moves as routines, one slot for the root and one for the model, each step placing the
 * object by the progress that FrameSteps yields. A move to a point clears both slots through Stop,
 * while a jump replaces only the routine in its own. A stopped routine never reaches its callback.
 * ResetModelPosRot works with tweens under this component's id instead, which Stop leaves running.
 */
namespace Ringleader;

/// <summary>A character's scripted moves, as against following the road. Root and model can each make one at a time.</summary>
public sealed class CharacterMover : Component
{
    internal SceneObject m_ModelTransform = null!;
    internal SceneObject? m_RotationTransform;

    private Routine? m_MoveCor;
    private Routine? m_ModelMoveCor;
    private float m_CurrentBumpTime;
    private PlayerVariablesEditor m_PlayerConfig = null!;
    private bool m_IsJumping;

    public bool IsJumping => m_IsJumping;

    public void MoveToPoint(Vector3 i_To, float i_Time) => startMove(i_To, i_Time, null);

    /// <summary>
    /// The time is distance over speed, so 10 units at speed 5 take 2; the speed must be above
    /// zero.
    /// </summary>
    public void MoveToPointBySpeed(Vector3 i_To, float i_Speed, Action? i_Callback) =>
        startMove(i_To, Vector3.Distance(Owner.Position, i_To) / i_Speed, i_Callback);

    public void Stop()
    {
        // A pause left over from the old move would hold up the next one.
        m_CurrentBumpTime = 0;
        // Cleared by hand, because a stopped jump does not get to the line that does it.
        m_IsJumping = false;
        m_MoveCor?.Stop();
        m_ModelMoveCor?.Stop();
    }

    /// <summary>Pauses a move to a point.</summary>
    public void Bump(float i_Time) => m_CurrentBumpTime = i_Time;

    /// <summary>
    /// Resets rotations only and leaves the model's position as it is.
    /// </summary>
    public void ResetNow()
    {
        m_ModelTransform.LocalRotation = Quaternion.Identity;
        m_RotationTransform?.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Brings the model back to the middle of the road, facing forward.</summary>
    public void ResetModelPosRot(float i_Speed, out float o_Time)
    {
        Tweens.Kill(this);
        o_Time = 0;
        // No speed means at once, which also keeps the division below from dividing by zero.
        if (i_Speed <= 0)
        {
            m_ModelTransform.LocalPosition = Vector3.Zero;
            m_RotationTransform?.LocalRotation = Quaternion.Identity;
            return;
        }

        o_Time = m_ModelTransform.LocalPosition.Length() / i_Speed;
        m_ModelTransform.TweenLocalPosition(Vector3.Zero, o_Time).WithEase(Ease.OutCubic).WithId(this);
        m_RotationTransform?.TweenLocalRotation(Vector3.Zero, o_Time).WithEase(Ease.OutCubic).WithId(this);
    }

    public void TeleportRoot(Vector3 i_Position, Quaternion i_Rotation) => Owner.Place(i_Position, i_Rotation);

    public void JumpRoot(Vector3 i_ToPosition, Quaternion i_ToRotation, float i_Height, float i_Time, Action? i_Callback)
    {
        // Here the callback runs before the method returns, and IsJumping is not set.
        if (i_Time == 0)
        {
            Owner.Place(i_ToPosition, i_ToRotation);
            i_Callback?.Invoke();
            return;
        }

        m_MoveCor?.Stop();
        m_MoveCor = StartRoutine(jumpRoot(i_ToPosition, i_ToRotation, i_Height, i_Time, i_Callback));
    }

    /// <summary>Only the model's height follows the arc, so it can be steered in the air.</summary>
    public void JumpModel(Action? i_Callback)
    {
        m_ModelMoveCor?.Stop();
        m_ModelMoveCor = StartRoutine(jumpModel(i_Callback));
    }

    protected override void OnCreated() => m_PlayerConfig = GameConfig.Instance.Player;

    protected override void OnDisabled() => Stop();

    private void startMove(Vector3 i_To, float i_Time, Action? i_Callback)
    {
        Stop();
        m_MoveCor = StartRoutine(move(i_To, i_Time, i_Callback));
    }

    private IEnumerator<Wait> move(Vector3 i_To, float i_Time, Action? i_Callback)
    {
        Vector3 from = Owner.Position;
        foreach (var progress in new FrameSteps(i_Time))
        {
            // Waiting inside the step holds the root where it is, and the next progress is asked
            // for only once the pause has run out.
            for (; m_CurrentBumpTime > 0; m_CurrentBumpTime -= Time.Delta)
                yield return Wait.Frame;

            Owner.Position = Maths.Lerp(from, i_To, progress);
            yield return Wait.Frame;
        }

        i_Callback?.Invoke();
    }

    private IEnumerator<Wait> jumpRoot(Vector3 i_ToPosition, Quaternion i_ToRotation, float i_Height, float i_Time, Action? i_Callback)
    {
        m_IsJumping = true;
        (Vector3 position, Quaternion rotation) = (Owner.Position, Owner.Rotation);
        foreach (var progress in new FrameSteps(i_Time))
        {
            Owner.Place(MathParabola.Parabola(position, i_ToPosition, i_Height, progress), Maths.Lerp(rotation, i_ToRotation, progress));
            yield return Wait.Frame;
        }

        m_IsJumping = false;
        i_Callback?.Invoke();
    }

    private IEnumerator<Wait> jumpModel(Action? i_Callback)
    {
        m_IsJumping = true;
        // Only the starting height is kept. X and Z are read again each frame and used for both
        // ends of the arc, so sideways steering survives, and the model lands at height 0 whatever
        // height it left from.
        var fromY = m_ModelTransform.LocalPosition.Y;
        foreach (var progress in new FrameSteps(m_PlayerConfig.JumpTime))
        {
            Vector3 place = m_ModelTransform.LocalPosition;
            m_ModelTransform.LocalPosition =
                MathParabola.Parabola(place with { Y = fromY }, place with { Y = 0 }, m_PlayerConfig.JumpHeight, progress);
            yield return Wait.Frame;
        }

        m_IsJumping = false;
        i_Callback?.Invoke();
    }
}
