/*
 * Feeds the slingshot's charge to a progress bar each frame and fades and scales the bar as the
 * game changes state. Entering EndSequenceState shows it; entering another state, or the runner's
 * jump, hides it. Both directions go through animate, which records the new visibility and
 * replaces the animation still running.
 */
namespace Ringleader;

/// <summary>Shows the slingshot's charge during the end sequence, until the runner jumps.</summary>
public sealed class EndSequenceProgressBar : Component
{
    private const float k_HiddenScale = 0.7f;
    private const float k_Duration = 0.2f;

    private GameStateMachine m_GameStateMachine = null!;
    private Char_Player m_Player = null!;
    private ProgressBar m_ProgressBar = null!;
    private CanvasGroup m_CanvasGroup = null!;
    private bool m_IsVisible;

    /// <summary>Always animates.</summary>
    public void Show(bool i_Now)
    {
        // A second call while the bar is visible is ignored, so the animation doesn't restart.
        if (!m_IsVisible)
            animate(true, Owner.TweenScale(1, k_Duration).WithEase(Ease.OutBack));
    }

    public void Hide(bool i_Now)
    {
        if (!m_IsVisible)
            return;

        animate(false, Owner.TweenScale(k_HiddenScale, k_Duration));
        // Completing the sequence that was just started puts the bar at its hidden scale and zero
        // alpha at once.
        if (i_Now)
            Tweens.Kill(this, complete: true);
    }

    protected override void OnCreated()
    {
        m_GameStateMachine = GameStateMachine.Instance;
        m_Player = PlayerProvider.Instance.MainPlayer;
        m_ProgressBar = Get<ProgressBar>();
        m_CanvasGroup = Get<CanvasGroup>();
        // The starting look matches m_IsVisible being false, so the first Show has something to
        // animate from.
        Owner.LocalScale = new Vector3(k_HiddenScale);
        m_CanvasGroup.Alpha = 0;
    }

    protected override void OnEnabled()
    {
        m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;
        m_Player.EndSequenceJump.OnJumped += jump_OnJumped;
    }

    protected override void OnDisabled()
    {
        m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;
        m_Player.EndSequenceJump.OnJumped -= jump_OnJumped;
    }

    protected override void OnFrame() => m_ProgressBar.SetProgress(m_Player.Slingshot.Expand01);

    private void gameStateMachine_OnEnter(IExitableGameState i_State)
    {
        if (i_State is EndSequenceState)
            Show(false);
        else
            Hide(false);
    }

    private void jump_OnJumped() => Hide(false);

    private void animate(bool i_IsVisible, Tween i_Scaling)
    {
        m_IsVisible = i_IsVisible;
        // Must come before the new sequence gets this id, or it would be killed too.
        Tweens.Kill(this);
        Tweens.Sequence().Then(i_Scaling).With(m_CanvasGroup.TweenAlpha(i_IsVisible ? 1 : 0, k_Duration)).WithId(this);
    }
}
