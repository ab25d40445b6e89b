/*
 * Shows one virtual camera at a time by priority: each To method goes through switchVCam, which
 * gives the chosen camera priority 1 and the rest 0, and the director then moves the view. The
 * Setup methods only set what a camera follows and looks at, and leave the switch to a separate
 * call. Cameras are looked up by position in m_VCams, so the scene order and eVirtualCamera must
 * agree. SetRef has to fill the references before OnAwakeEvent reads the end-sequence camera.
 * Touch zoom works beside all this, on the dolly and the main camera.
 */
namespace Ringleader;

/// <summary>Chooses the camera for each moment of a level. With <c>i_Now</c> the view cuts to it, otherwise it blends.</summary>
[ExecutionOrder((int)eExecutionOrderBase.CameraManager)]
public sealed class CameraManager : Singleton<CameraManager>
{
    private const float k_PunchInTime = 0.1f;
    private const float k_PunchOutTime = 0.2f;
    private const float k_ShakeTime = 0.3f;

    internal SceneObject m_Rig = null!;
    internal SceneObject m_Gimbal = null!;

    private SceneObject m_Dolly = null!;
    private List<VirtualCamera> m_VCams = [];
    private CameraDirector m_Brain = null!;
    private PlayerProvider m_PlayerProvider = null!;
    /// <summary>
    /// The resting field of view, read once on awake. Punches start from it and return to it, so a
    /// punch that interrupts another cannot make the value drift.
    /// </summary>
    private float m_EndSequenceCamFOVCached;
    private Camera m_MainCamera = null!;
    private Camera m_UICamera = null!;

    public Camera MainCamera => m_MainCamera;

    public Camera UICamera => m_UICamera;

    private static CameraVariablesEditor Config => GameConfig.Instance.Camera;

    public void ToFollowCamera(bool i_Now) => switchVCam(eVirtualCamera.Follow, i_Now);

    public void ToEndSequenceCamera(bool i_Now) => switchVCam(eVirtualCamera.EndSequence, i_Now);

    public void ToIntroCamera(bool i_Now) => switchVCam(eVirtualCamera.Intro, i_Now);

    public void ToFollowHangingCamera(bool i_Now) => switchVCam(eVirtualCamera.FollowHanging, i_Now);

    public void ToGangFollowCamera(bool i_Now) => switchVCam(eVirtualCamera.GangFollow, i_Now);

    public void ToGangAreaCamera(bool i_Now) => switchVCam(eVirtualCamera.GangArea, i_Now);

    public void ToWaitingToPlayCamera(bool i_Now)
    {
        // Looked up at each call, so the camera aims at the model the player has at that moment.
        SceneObject model = m_PlayerProvider.MainPlayer.ModelMover.Model;
        aim(eVirtualCamera.WaitingToPlay, model, model).Settle();
        switchVCam(eVirtualCamera.WaitingToPlay, i_Now);
    }

    /// <summary>
    /// A null target clears both the follow and the look-at subject.
    /// </summary>
    public void SetupIntroCamera(SceneObject? i_Target) => aim(eVirtualCamera.Intro, i_Target, i_Target);

    public void SetupGangFollowCamera(SceneObject i_Target) => aim(eVirtualCamera.GangFollow, i_Target, i_Target);

    /// <summary>While the camera is in use it pans to the new subject, rather than jumping.</summary>
    public void SetupGangAreaCamera(SceneObject i_Target, SceneObject i_LookTarget)
    {
        VirtualCamera camera = aim(eVirtualCamera.GangArea, i_Target, i_LookTarget);
        // Out of view the jump goes unseen, and it spares the next switch a pan from the old
        // subject.
        if (!m_Brain.IsLive(camera))
            camera.Settle();
    }

    /// <summary>Punches the field of view by the configured amount, whatever the amplitude.</summary>
    public void ShakeEndSequenceCam(float i_Amplitude)
    {
        VirtualCamera camera = getVCam(eVirtualCamera.EndSequence);
        // With a resting value of 60 and a ShakeFOV of 5, the view goes from 60 to 55 in 0.1 s and
        // back to 60 in 0.2 s.
        var punched = m_EndSequenceCamFOVCached - GameConfig.Instance.EndSequenceConfig.ShakeFOV;
        // The camera itself is the tween id. Without this, two quick punches would both write the
        // field of view and fight each other.
        Tweens.Kill(camera);
        Tweens.Sequence()
            .Then(Tweens.Value(m_EndSequenceCamFOVCached, punched, k_PunchInTime, setFOV))
            .Then(Tweens.Value(punched, m_EndSequenceCamFOVCached, k_PunchOutTime, setFOV))
            .WithId(camera);

        void setFOV(float i_FOV) => camera.FieldOfView = i_FOV;
    }

    /// <summary>
    /// Takes the same numbering as eVirtualCamera; an index outside the list throws.
    /// </summary>
    public bool IsVCam(int i_Index) => m_Brain.IsLive(m_VCams[i_Index]);

    public void PauseCameraBrain() => m_Brain.Enabled = false;

    public void ResumeCameraBrain() => m_Brain.Enabled = true;

    /// <summary>
    /// Starts the noise at the given amplitude and runs it down to 0 over 0.3 s. A camera without
    /// noise is left alone.
    /// </summary>
    internal static void shakeVCam(VirtualCamera i_Camera, float i_Amplitude)
    {
        if (i_Camera.Noise is { } noise)
            Tweens.Value(i_Amplitude, 0, k_ShakeTime, amplitude => noise.Amplitude = amplitude);
    }

    internal void SetRef()
    {
        m_Rig = Owner;
        m_Gimbal = m_Rig.FindDeepChild("Gimbal")!;
        m_Dolly = m_Rig.FindDeepChild("Dolly")!;
        m_Brain = FindInChildren<CameraDirector>(true)!;
        m_MainCamera = m_Brain.Get<Camera>();
        m_UICamera = Scene.Current.FindObject("Camera UI", true)!.Get<Camera>();
        // The order of this list is what getVCam relies on. Reordering the cameras in the scene
        // without changing the enum would make each lookup return the wrong one.
        m_VCams = Scene.Current.FindObject("Virtual Cameras", true)!.FindAllInChildren<VirtualCamera>(true);
    }

    protected override void OnAwakeEvent()
    {
        m_PlayerProvider = PlayerProvider.Instance;
        m_EndSequenceCamFOVCached = getVCam(eVirtualCamera.EndSequence).FieldOfView;
    }

    protected override void OnEnabled()
    {
        // A zoom type of 0 means no zoom, so nothing is subscribed; the removal in OnDisabled then
        // does nothing.
        if (Config.ZoomType != 0)
            InputManager.OnTouchZoomDelta += onTouchZoomDelta;
    }

    protected override void OnDisabled() => InputManager.OnTouchZoomDelta -= onTouchZoomDelta;

    private VirtualCamera getVCam(eVirtualCamera i_Camera) => m_VCams[(int)i_Camera];

    private VirtualCamera aim(eVirtualCamera i_Camera, SceneObject? i_Follow, SceneObject? i_LookAt)
    {
        VirtualCamera camera = getVCam(i_Camera);
        (camera.Follow, camera.LookAt) = (i_Follow, i_LookAt);
        return camera;
    }

    private void switchVCam(eVirtualCamera i_Camera, bool i_Now)
    {
        // Switching the director off around the priority change is what turns the blend into a
        // cut. It also leaves the director on afterwards, even if PauseCameraBrain had stopped it.
        if (i_Now)
            m_Brain.Enabled = false;

        VirtualCamera chosen = getVCam(i_Camera);
        // The cameras that lose only drop in priority and stay enabled as they were.
        chosen.Enabled = true;
        foreach (VirtualCamera camera in m_VCams)
            camera.Priority = camera == chosen ? 1 : 0;

        if (i_Now)
            m_Brain.Enabled = true;
    }

    private void onTouchZoomDelta(float i_Delta)
    {
        if (GameManager.Instance.GameState != eGameState.Playing)
            return;

        // The zoom types are flags, so one pinch can move the dolly and change a lens setting in
        // the same call.
        if (Config.ZoomType.HasFlag(eCameraZoomType.Dolly))
            m_Dolly.LocalPosition = m_Dolly.LocalPosition with { Z = zoom(m_Dolly.LocalPosition.Z, Config.ZoomDolly) };

        if (Config.ZoomType.HasFlag(eCameraZoomType.Ortho))
            MainCamera.OrthographicSize = zoom(MainCamera.OrthographicSize, Config.ZoomOrtho);

        if (Config.ZoomType.HasFlag(eCameraZoomType.Perspective))
            MainCamera.FieldOfView = zoom(MainCamera.FieldOfView, Config.ZoomPerspective);

        // With a value of 10, a sensitivity of 0.5 and a delta of 4 the result is 12, or 11 if
        // Limits.Y is 11. X must be the lower limit and Y the upper.
        float zoom(float i_Value, CameraZoomData i_Zoom) =>
            Maths.Clamp(i_Value + i_Zoom.Sensitivity * i_Delta, i_Zoom.Limits.X, i_Zoom.Limits.Y);
    }
}
