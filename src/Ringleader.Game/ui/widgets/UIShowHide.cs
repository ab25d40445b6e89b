namespace Ringleader;

/// <summary>Fades a canvas group in and out. It counts as hidden until it is first shown, whatever the group looks like.</summary>
public sealed class UIShowHide : Component
{
    internal bool m_ShowOnStart;
    internal bool m_HideOnStart;
    internal float m_ShowDuration = 0.2f;
    internal float m_HideDuration = 0.15f;
    private bool m_IsShown;

    private CanvasGroup canvasGroup => field ??= Get<CanvasGroup>();

    public void Show(bool i_Now = false) => setShown(true, i_Now, m_ShowDuration);

    public void Hide(bool i_Now = false) => setShown(false, i_Now, m_HideDuration);

    protected override void OnFirstFrame()
    {
        if (m_ShowOnStart)
            Show(true);
        if (m_HideOnStart)
            Hide(true);
    }

    private void setShown(bool i_IsShown, bool i_Now, float i_Duration)
    {
        if (i_IsShown == m_IsShown)
            return;
        canvasGroup.BlocksInput = m_IsShown = i_IsShown;
        Tweens.Kill(this);
        if (i_Now)
            canvasGroup.Alpha = i_IsShown ? 1 : 0;
        else
            canvasGroup.TweenAlpha(i_IsShown ? 1 : 0, i_Duration).WithId(this);
    }
}
