/*
 * Runs two tweens from Setup, one that makes the button interactable after the delay and one that
 * fades it in after the same delay. ResetState ends both before the base class drops the handlers.
 */
namespace Ringleader;

/// <summary>A button that is set up invisible and inert, and after a delay becomes usable and fades in.</summary>
public class ExtendedButton_FadeAnim : ExtendedButton
{
    private Tween? m_FadeDelay;
    private Tween? m_FadeAnim;

    public void Setup(
        TweenData i_TweenData,
        Action? i_OnClick = null,
        Action<PointerEvent>? i_OnDown = null,
        Action<PointerEvent>? i_OnUp = null,
        Action<PointerEvent>? i_OnBeginDrag = null,
        Action<PointerEvent>? i_OnDrag = null,
        Action<PointerEvent>? i_OnEndDrag = null,
        InteractivityChangedCallback? i_OnInteractivityChanged = null)
    {
        if (m_IsSetup)
            return;
        m_IsSetup = true;
        SetEvents(i_OnClick, i_OnDown, i_OnUp, i_OnBeginDrag, i_OnDrag, i_OnEndDrag, i_OnInteractivityChanged);
        // Set directly rather than through SetInteractable, so the look stays and no change is
        // reported.
        Interactable = false;
        SetGraphicsVisibility(false);
        m_FadeDelay?.Kill();
        // With a delay of 0.5 and a duration of 0.3, the button is usable at 0.5 and opaque at
        // 0.8.
        m_FadeDelay = Tweens.After(i_TweenData.Delay, OnFadeAnimDelayCallback).WithTarget(this);
        FadeButton(true, i_TweenData, null);
    }

    public virtual void FadeButton(bool i_Enable, TweenData i_TweenData, Action? i_OnComplete)
    {
        m_FadeAnim?.Kill();
        m_FadeAnim = m_CanvasGroup.TweenAlpha(i_Enable ? 1 : 0, i_TweenData.Duration)
            .WithEase(i_TweenData.Ease).WithDelay(i_TweenData.Delay).OnDone(i_OnComplete);
    }

    public override void ResetState()
    {
        // A pending delay would otherwise make the reset button interactable again.
        m_FadeDelay?.Kill();
        m_FadeAnim?.KillQuietly(complete: true);
        base.ResetState();
    }

    protected virtual void OnFadeAnimDelayCallback() => SetInteractable(true);
}
