/*
 * Open and Close each report their start to MenuManager, fade the canvas group, and report again
 * from the callback at the end of the fade; a closed screen then switches its object off. SetRefs
 * must come first, since it finds the canvas group and gathers the buttons. Plain buttons are
 * switched off on closing and get their recorded interactivity back on opening. Both fades share
 * m_FadeTween, so a new one replaces the one before it.
 */
namespace VelmoraSDKSlim.MenuManagerV1;

/// <summary>A full-screen panel that fades in and out, and blocks or restores all its buttons together.</summary>
public abstract class MenuScreenBase : Component
{
    public bool DefaultAnimateOnOpen;
    public bool DefaultAnimateOnClose;
    internal bool m_HideOnReset = true;
    internal CanvasGroup m_CanvasGroup = null!;
    protected bool m_AnimateOnOpen;
    protected bool m_AnimateOnClose;
    private Button[] m_AllPlainButtons = [];
    private bool[] m_AllPlainButtonsOriginalInteractivity = [];
    private ExtendedButton[] m_AllExtendedButtons = [];
    private Tween? m_FadeTween;

    protected static MenuVariablesEditor MenuVars => GameConfig.Instance.Menus;

    /// <summary>The delayed fade-in of a button that refuses a video.</summary>
    protected static TweenData m_NoThanksTween =>
        new(MenuVars.TimeToShowNoThanks, MenuVars.ShowNoThanksDuration, MenuVars.ShowNoThanksEase, 0);

    public virtual void SetRefs()
    {
        m_CanvasGroup = Child<CanvasGroup>("Canvas Group");
        var buttons = FindAllInChildren<Button>(includeInactive: true);
        m_AllExtendedButtons = [.. buttons.OfType<ExtendedButton>()];
        // Extended buttons are buttons too, so they are taken out here to keep each button in one
        // array only.
        m_AllPlainButtons = [.. buttons.Except(m_AllExtendedButtons)];
        // Matches m_AllPlainButtons index for index. Calling SetRefs while buttons are blocked
        // would record the blocked state as the original one.
        m_AllPlainButtonsOriginalInteractivity = [.. m_AllPlainButtons.Select(button => button.Interactable)];
    }

    public virtual void Reset()
    {
        Owner.SetActive(!m_HideOnReset);
        m_CanvasGroup.Alpha = m_HideOnReset ? 0 : 1;
    }

    /// <summary>
    /// Ends in the overload below, so overriding that one covers both ways of opening.
    /// </summary>
    public virtual void Open() => Open(DefaultAnimateOnOpen);

    public virtual void Open(bool i_Animate)
    {
        // Stored before OpenAnim runs, which reads it to choose the fade's duration.
        m_AnimateOnOpen = i_Animate;
        MenuManager.Instance.OnMenu_ScreenOpenStart(this);
        OpenAnim();
        ResetPlainButtonsToOriginalInteractivity();
    }

    public virtual void Close() => Close(DefaultAnimateOnClose);

    public virtual void Close(bool i_Animate)
    {
        m_AnimateOnClose = i_Animate;
        MenuManager.Instance.OnMenu_ScreenCloseStart(this);
        // Plain buttons go off before the fade-out begins and stay off until something turns them
        // on, such as the next Open.
        ResetButtonsState();
        CloseAnim();
    }

    public virtual void OpenDebug() => Open();

    public virtual void CloseDebug() => Close();

    /// <summary>
    /// With true, plain buttons that were recorded as off are turned on as well;
    /// ResetPlainButtonsToOriginalInteractivity is the call that respects the record.
    /// </summary>
    public void SetButtonsInteractivity(bool i_Value)
    {
        foreach (var button in m_AllExtendedButtons)
            button.SetInteractable(i_Value);
        setPlainButtons(i_Value);
    }

    public void SetButtonsInteractivityOn() => SetButtonsInteractivity(true);

    public void SetButtonsInteractivityOff(bool i_TurnOnWithTimer)
    {
        SetButtonsInteractivity(false);
        // Counts in scaled time, so slowed game time makes the block last longer.
        if (i_TurnOnWithTimer)
            Tweens.After(MenuVars.RV_ButtonBlockDuration, SetButtonsInteractivityOn, unscaled: false);
    }

    public virtual void ResetButtonsState()
    {
        foreach (var button in m_AllExtendedButtons)
            button.ResetState();
        setPlainButtons(false);
    }

    public virtual void ResetPlainButtonsToOriginalInteractivity()
    {
        for (var i = 0; i < m_AllPlainButtons.Length; i++)
            m_AllPlainButtons[i].Interactable = m_AllPlainButtonsOriginalInteractivity[i];
    }

    /// <summary>The component on a named descendant that the screen cannot do without.</summary>
    protected T Child<T>(string i_Name) where T : class =>
        Owner.FindDeepChild<T>(i_Name) ?? throw new InvalidOperationException($"{Owner} has no {typeof(T).Name} named \"{i_Name}\".");

    protected virtual void OpenAnim()
    {
        Owner.SetActive(true);
        // Starts from 0 even if the screen was half faded out, so each opening shows the full
        // fade.
        m_CanvasGroup.Alpha = 0;
        // Without animation the duration is 0, but the end is still reported through the same
        // callback.
        fadeTo(1, m_AnimateOnOpen ? MenuVars.ScreenFadeInDuration : 0, OnScreenOpenEnd);
    }

    protected virtual void OnScreenOpenEnd() => MenuManager.Instance.OnMenu_ScreenOpenEnd(this);

    protected virtual void CloseAnim() => fadeTo(0, m_AnimateOnClose ? MenuVars.ScreenFadeOutDuration : 0, OnScreenCloseEnd);

    protected virtual void OnScreenCloseEnd()
    {
        MenuManager.Instance.OnMenu_ScreenCloseEnd(this);
        Owner.SetActive(false);
    }

    private void fadeTo(float i_Alpha, float i_Duration, Action i_OnComplete)
    {
        // A closing screen would otherwise be pulled towards 1 by an opening fade that is still
        // running.
        m_FadeTween?.Kill();
        m_FadeTween = m_CanvasGroup.TweenAlpha(i_Alpha, i_Duration).OnDone(i_OnComplete);
    }

    private void setPlainButtons(bool i_Interactable)
    {
        foreach (var button in m_AllPlainButtons)
            button.Interactable = i_Interactable;
    }
}
