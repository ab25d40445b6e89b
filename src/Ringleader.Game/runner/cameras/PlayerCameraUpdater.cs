/*
 * Each frame eases the camera target's rotation and the framing bodies' distance and offset in two
 * passes, first toward goals worked out from health, then toward goals from the stack. Both passes
 * start from the current value and write it back, which is why the framing rests between the two
 * goals, slightly nearer the stack's because that pass comes last. SetRefs must have found the
 * cameras before OnCreated takes their framing bodies.
 */
namespace Ringleader;

/// <summary>
/// Pulls the runner's cameras back and up as it grows. Its health and its shown stack each draw the framing toward values of their own,
/// and it settles between the two.
/// </summary>
public sealed class PlayerCameraUpdater : Component
{
    private const float k_Rate = 5;
    private const float k_FullHealth = 100;

    private SceneObject m_CamTarget = null!;
    private VirtualCamera m_FollowVCam = null!;
    private VirtualCamera m_HangVCam = null!;
    private CameraVariablesEditor m_CameraConfig = null!;
    private FramingBody m_FollowCameraBody = null!;
    private FramingBody m_HangCameraBody = null!;
    private Health m_Health = null!;
    private LayersArranger m_LayersArranger = null!;

    /// <summary>
    /// The share of the remaining gap that one call closes: a frame of 0.02 s gives 5 * 0.02 = 0.1,
    /// a tenth of the way.
    /// </summary>
    private static float Step => k_Rate * Time.Delta;

    /// <summary>
    /// Health measured against the largest stack, on a scale of 0 to 100: 10 health with a MaxCount
    /// of 40 gives 25.
    /// </summary>
    private float HealthPercent => k_FullHealth * Maths.InverseLerp(0, m_LayersArranger.MaxCount, m_Health.TotalHealth);
    /// <summary>
    /// With a default X of 30, a multiplier of 0.1 and 25 percent, the angle is 30 - 2.5 = 27.5
    /// degrees.
    /// </summary>
    private float AngleByHealth => m_CameraConfig.DefaultCameraRotation.X - HealthPercent * m_CameraConfig.CameraAngleMult;

    /// <summary>
    /// Makes a single eased step, so one call does not finish the turn.
    /// </summary>
    public void RotateCameraTarget() => turnTarget(m_CameraConfig.DefaultCameraRotation with { X = AngleByHealth });

    internal void SetRefs()
    {
        m_CamTarget = Owner.FindDeepChild("CameraTarget")!;
        m_FollowVCam = Scene.Current.FindObject("Vcam Follow", true)!.Get<VirtualCamera>();
        m_HangVCam = Scene.Current.FindObject("Vcam Follow Hanging", true)!.Get<VirtualCamera>();
    }

    protected override void OnCreated()
    {
        m_CameraConfig = GameConfig.Instance.Camera;
        (m_FollowCameraBody, m_HangCameraBody) = ((FramingBody)m_FollowVCam.Body!, (FramingBody)m_HangVCam.Body!);
        (m_Health, m_LayersArranger) = (Get<Health>(), Get<LayersArranger>());
    }

    protected override void OnFrame()
    {
        frameByHealth();
        frameByStack();
    }

    private void frameByHealth()
    {
        // This goal is a world rotation built from the runner's own axes, whereas turnTarget works
        // on the local rotation.
        var aim = Quaternion.Looking(Quaternion.About(Owner.Right, AngleByHealth) * Owner.Forward);
        m_CamTarget.Rotation = Maths.Lerp(m_CamTarget.Rotation, aim, Step);
        approachDistance(m_CameraConfig.DefaultCameraDistance + HealthPercent * m_CameraConfig.CameraDistanceMult);
        approachOffset(m_CameraConfig.DefaultCameraOffset + Vector3.Up * (HealthPercent * m_CameraConfig.CameraOffsetMult));
    }

    private void frameByStack()
    {
        var size = m_LayersArranger.Layers01;
        approachDistance(Maths.Lerp(m_CameraConfig.CameraDistanceAtMin, m_CameraConfig.CameraDistanceAtMax, size));
        turnTarget(Vector3.Right * Maths.Lerp(m_CameraConfig.CameraAngleAtMin, m_CameraConfig.CameraAngleAtMax, size));
        var height = Maths.Lerp(m_CameraConfig.CameraOffsetAtMin, m_CameraConfig.CameraOffsetAtMax, size);
        // Only the height gets a new goal. X and Z aim at their current values, so this pass
        // leaves them where the health pass put them.
        approachOffset(m_FollowCameraBody.TrackedOffset with { Y = height });
    }

    private void turnTarget(Vector3 i_Euler) =>
        m_CamTarget.LocalRotation = Maths.Lerp(m_CamTarget.LocalRotation, Quaternion.Euler(i_Euler), Step);

    private void approachOffset(Vector3 i_Offset) =>
        m_FollowCameraBody.TrackedOffset = Maths.Lerp(m_FollowCameraBody.TrackedOffset, i_Offset, Step);

    /// <summary>
    /// The hanging camera's distance is kept up to date as well, so the framing has already grown
    /// with the runner when the view switches to it. The offset is eased on the follow camera only.
    /// </summary>
    private void approachDistance(float i_Distance)
    {
        m_FollowCameraBody.Distance = Maths.Lerp(m_FollowCameraBody.Distance, i_Distance, Step);
        m_HangCameraBody.Distance = Maths.Lerp(m_HangCameraBody.Distance, i_Distance, Step);
    }
}
