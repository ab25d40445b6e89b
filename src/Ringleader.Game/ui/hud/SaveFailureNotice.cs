namespace Ringleader;

/// <summary>
/// Tells the player, once, that progress is no longer being kept and why. It takes no presses, so play goes on under it.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    internal CanvasGroup m_CanvasGroup = null!;
    internal Label m_CauseText = null!;
    internal float m_ShowingSeconds;
    internal float m_FadeSeconds;
    private bool m_HasShown;

    protected override void OnCreated() => m_CanvasGroup.Alpha = 0;

    protected override void OnFrame()
    {
        if (m_HasShown || Preferences.Current.SaveFailure is not { } cause)
            return;

        m_HasShown = true;
        m_CauseText.Text = cause;
        m_CanvasGroup.TweenAlpha(1, m_FadeSeconds).Unscaled();
        Tweens.After(m_ShowingSeconds, () => m_CanvasGroup.TweenAlpha(0, m_FadeSeconds).Unscaled());
    }
}
