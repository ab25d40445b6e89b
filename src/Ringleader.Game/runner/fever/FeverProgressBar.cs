/*
 * Shows or hides the fever meter as the game changes state, and feeds it the runner's fever
 * progress on every frame. Entering PlayingState shows it if the level is high enough, and any
 * other state hides it. Show and Hide both record the wanted state in m_IsVisible and animate
 * scale and alpha together, while an immediate hide sets the end values directly.
 */
namespace Ringleader;

/// <summary>The fever meter in the HUD, shown while the runner plays a level that has fevers.</summary>
public sealed class FeverProgressBar : Component
{
    private const float k_HiddenScale = 0.7f;
    private const float k_ShowHideTime = 0.2f;

    private GameStateMachine m_GameStateMachine = null!;
    private ProgressBar m_ProgressBar = null!;
    private CanvasGroup m_CanvasGroup = null!;
    /// <summary>
    /// The state last asked for, set before the animation ends, so entering PlayingState again does
    /// not replay the entrance.
    /// </summary>
    private bool m_IsVisible;

    /// <summary>Always animates.</summary>
    public void Show(bool i_Now = false)
    {
        m_IsVisible = true;
        animate(1, Ease.OutBack, 1);
    }

    public void Hide(bool i_Now = false)
    {
        m_IsVisible = false;
        if (!i_Now)
        {
            animate(k_HiddenScale, Ease.OutQuad, 0);
            return;
        }

        // A running animation would otherwise overwrite the hidden values set below on its next
        // tick.
        Tweens.Kill(this);
        Owner.LocalScale = new Vector3(k_HiddenScale);
        m_CanvasGroup.Alpha = 0;
    }

    protected override void OnCreated()
    {
        m_GameStateMachine = GameStateMachine.Instance;
        m_ProgressBar = Get<ProgressBar>();
        m_CanvasGroup = Get<CanvasGroup>();
        Hide(true);
    }

    protected override void OnEnabled() => m_GameStateMachine.OnEnter += gsm_OnEnter;

    /// <summary>A hidden HUD hears of no state, so the bar would otherwise come back as it was left.</summary>
    protected override void OnDisabled()
    {
        m_GameStateMachine.OnEnter -= gsm_OnEnter;
        Hide(true);
    }

    /// <summary>
    /// Runs while the bar is transparent too, so the meter is already right when it appears.
    /// </summary>
    protected override void OnFrame() => m_ProgressBar.SetProgress(PlayerProvider.Instance.MainPlayer.Fever.Progress01);

    private void gsm_OnEnter(IExitableGameState i_State)
    {
        // The intro hides the bar at once; other states let it shrink away. The level limit
        // includes its own value: with 3, the bar first shows when CurrentLevel is 3.
        if (i_State is not PlayingState)
            Hide(i_Now: i_State is IntroState);
        else if (!m_IsVisible && StorageManager.Instance.CurrentLevel >= GameConfig.Instance.FeverConfig.AvailableFromLevel)
            Show();
    }

    private void animate(float i_Scale, Ease i_Ease, float i_Alpha)
    {
        // Stops a show or hide still in progress, so the new one takes over from the current scale
        // and alpha.
        Tweens.Kill(this);
        Tweens.Sequence().WithId(this)
            .Then(Owner.TweenScale(i_Scale, k_ShowHideTime).WithEase(i_Ease))
            .With(m_CanvasGroup.TweenAlpha(i_Alpha, k_ShowHideTime));
    }
}
