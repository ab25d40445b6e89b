namespace Ringleader;

/// <summary>The panel that shows how to steer. It closes a moment after the player has a finger on the screen.</summary>
public sealed class Tutorials : Component
{
    private const float k_FadeTime = 0.25f;
    private const float k_CloseDelay = 1;

    internal bool IsCloseOnInput = true;
    internal CanvasGroup m_CanvasGroup = null!;

    public void Setup() => Owner.SetActive(false);

    public void Display()
    {
        Tweens.Kill(this);
        StopRoutines();
        m_CanvasGroup.Alpha = 0;
        Owner.SetActive(true);
        m_CanvasGroup.TweenAlpha(1, k_FadeTime);
        if (IsCloseOnInput)
            StartRoutine(closeOnInput());
    }

    public void Hide()
    {
        Tweens.Kill(this);
        m_CanvasGroup.TweenAlpha(0, k_FadeTime).WithId(this).OnDone(Setup);
    }

    // A reset kills the fade, which would leave the panel over the next attempt.
    protected override void OnEnabled() => GameManagerBase.OnGameReset += Setup;

    protected override void OnDisabled() => GameManagerBase.OnGameReset -= Setup;

    private IEnumerator<Wait> closeOnInput()
    {
        while (!InputManager.Instance.IsInputDown)
            yield return Wait.Frame;

        yield return Wait.Seconds(k_CloseDelay);
        Tweens.Kill(m_CanvasGroup);
        Hide();
    }
}
