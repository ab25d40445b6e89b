/*
 * Each Play method starts a state or fires a trigger on the current skin's animator, and many also
 * start or stop the running sound. Separately, OnFrame eases the run blend towards
 * m_TargetRunSpeed, which comes from the Play methods or from the spline mover. Events from the
 * skin adapter bring the running sound back after a fall and report the end of a kick. SetRefs
 * must come before OnEnabled, which subscribes to the adapter.
 */
namespace Ringleader;

/// <summary>Plays the animations of the runner or a gang member, with the sounds that go with them.</summary>
public sealed class PlayerAnimations : Component
{
    internal const string k_LocomotionState = "Locomotion";
    internal const string k_KickFlipState = "KickFlip";
    internal const string k_DanceState = "Dance";
    internal const string k_SlingshotPunchposeState = "Slingshot_PunchPose";
    internal const string k_SlingshotStartAnimStateName = "Slingshot_Start";
    internal const string k_WalkingState = "Walking";
    internal const string k_HangState = "Hang";
    internal const string k_SlideInState = "SlideIn";
    internal const string k_SlideOutState = "SlideOut";
    internal const string k_ButtFallState = "ButtFall";
    internal const string k_Run = "Run";
    internal const string k_RunSpeed = "RunSpeed";
    internal const string k_Jump = "Jump";
    internal const string k_KickFlipThenIdle = "KickFlipThenIdle";

    private const float k_RunBlendRate = 15;

    internal bool m_UseFollowerSpeed = true;

    private SoundManager m_SoundManager = null!;
    private PlayerSkinAdapter m_PlayerSkinAdapter = null!;
    private SplineMover? m_FollowerMover;
    /// <summary>
    /// Kept after it is called, until the next PlayKickFlip with a callback argument replaces it;
    /// null means no one is told.
    /// </summary>
    private Action? m_KickFlipCallback;
    private float m_TargetRunSpeed;

    /// <summary>
    /// Read through the adapter on each use, because a stored animator could belong to a skin that
    /// has since been swapped.
    /// </summary>
    private MotionPlayer Animator => m_PlayerSkinAdapter.Animator;

    /// <param name="i_Speed">The pace of the cycle; 0 stands for the usual one.</param>
    public void PlayRun(float i_Speed)
    {
        Animator.SetParameter(k_RunSpeed, i_Speed > 0 ? i_Speed : 1);
        m_TargetRunSpeed = 1;
        Animator.CrossFade(k_LocomotionState, 0.1f);
        m_SoundManager.PlayRunSFX();
    }

    public void PlayIdle()
    {
        // Idle shares the locomotion state with running; the target of 0 below is what brings the
        // blend to a standstill.
        stopRunning(k_LocomotionState, 0.1f);
        m_TargetRunSpeed = 0;
    }

    public void PlayJump()
    {
        Animator.Trigger(k_Jump);
        m_SoundManager.PlayJumpSFX();
        m_SoundManager.StopRunSFX();
    }

    public void PlayButtFallToRun()
    {
        // The running sound stops here and returns when the clip reports the end of the fall,
        // through the subscription in OnEnabled.
        stopRunning(k_ButtFallState, 0.5f);
        m_SoundManager.PlayThumpSFX();
    }

    public void PlaySliding() => stopRunning(k_SlideInState, 0.4f);

    public void PlayStopSlidingToRun()
    {
        Animator.CrossFade(k_SlideOutState, 0.2f);
        // Restarts the sound that PlaySliding stopped.
        m_SoundManager.PlayRunSFX();
    }

    public void PlayHang() => stopRunning(k_HangState, 0.3f);

    public void PlaySlingshot() => stopRunning(k_SlingshotStartAnimStateName, 0.2f);

    public void PlayPunchPose()
    {
        m_SoundManager.PlayEndSequenceJump();
        stopRunning(k_SlingshotPunchposeState, 0.1f);
    }

    public void PlayKickFlip() => Animator.CrossFade(k_KickFlipState, 0.1f);

    public void PlayKickFlip(Action? i_Callback)
    {
        m_KickFlipCallback = i_Callback;
        Animator.Trigger(k_KickFlipThenIdle);
    }

    public void PlayDance() => Animator.CrossFade(k_DanceState, 0.05f);

    public void PlayWalk() => Animator.CrossFade(k_WalkingState, 0.1f);

    internal void SetRefs() => m_PlayerSkinAdapter = FindInChildren<PlayerSkinAdapter>(true)!;

    protected override void OnCreated() => (m_SoundManager, m_FollowerMover) = (SoundManager.Instance, FindInParents<SplineMover>());

    protected override void OnEnabled()
    {
        // Subscribes to the adapter rather than to the skin, so the handlers survive a change of
        // skin.
        m_PlayerSkinAdapter.OnKickEnded += skinAdapter_OnKickEnded;
        m_PlayerSkinAdapter.OnButtFallFinished += m_SoundManager.PlayRunSFX;
    }

    protected override void OnDisabled()
    {
        m_PlayerSkinAdapter.OnKickEnded -= skinAdapter_OnKickEnded;
        m_PlayerSkinAdapter.OnButtFallFinished -= m_SoundManager.PlayRunSFX;
    }

    protected override void OnFrame()
    {
        // While the mover is enabled its speed overrides the target set by PlayRun or PlayIdle. A
        // speed of 0.4 gives 0.4, and 6 gives 1.
        if (m_UseFollowerSpeed && m_FollowerMover is { Enabled: true })
            m_TargetRunSpeed = Maths.Clamp01(m_FollowerMover.CurrentSpeed);

        // Closes a share of the gap each frame. At 60 frames a second the share is 15 / 60 = 0.25,
        // so a blend going from 0 to 1 passes 0.25 and then 0.4375.
        Animator.SetParameter(k_Run, Maths.Lerp(Animator.GetParameter(k_Run), m_TargetRunSpeed, Time.Delta * k_RunBlendRate));
    }

    private void stopRunning(string i_NextState, float i_Transition)
    {
        Animator.CrossFade(i_NextState, i_Transition);
        m_SoundManager.StopRunSFX();
    }

    private void skinAdapter_OnKickEnded() => m_KickFlipCallback?.Invoke();
}
