/*
 * Fades a prompt in when the game enters EndSequenceState and starts its scaling animation.
 * Entering any state first blanks the prompt at once, so each showing fades up from zero. Hide is
 * the gradual way out, for callers that end the prompt while the state still lasts.
 */
namespace Ringleader;

/// <summary>The prompt that stands on the screen during the end sequence.</summary>
public sealed class EndSequenceTutorial : Component
{
    private const float k_FadeDuration = 0.25f;

    private GameStateMachine m_GameStateMachine = null!;
    private CanvasGroup m_CanvasGroup = null!;
    private Scaler m_Scaler = null!;

    public void Hide()
    {
        Tweens.Kill(this);
        m_CanvasGroup.TweenAlpha(0, k_FadeDuration).WithId(this);
    }

    protected override void OnCreated()
    {
        m_GameStateMachine = GameStateMachine.Instance;
        m_CanvasGroup = Get<CanvasGroup>();
        m_Scaler = FindInChildren<Scaler>()!;
    }

    protected override void OnEnabled() => m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;

    /// <summary>
    /// Blanks whatever alpha the canvas group was set up with, before the first state change
    /// arrives.
    /// </summary>
    protected override void OnFirstFrame() => hideNow();

    protected override void OnDisabled() => m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;

    private void gameStateMachine_OnEnter(IExitableGameState i_State)
    {
        hideNow();
        if (i_State is not EndSequenceState)
            return;

        Owner.SetActive(true);
        m_CanvasGroup.TweenAlpha(1, k_FadeDuration);
        m_Scaler.StartAnimation();
    }

    private void hideNow()
    {
        Tweens.Kill(this);
        m_CanvasGroup.Alpha = 0;
    }
}
