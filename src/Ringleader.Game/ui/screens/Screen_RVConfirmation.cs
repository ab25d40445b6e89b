/*
 * Keeps one callback for accepting and one for cancelling, and runs the matching one before
 * closing. Either may be null, in which case the button just closes the screen.
 */
namespace Ringleader;

/// <summary>Asks before a rewarded video is shown.</summary>
public sealed class Screen_RVConfirmation : MenuScreenBase
{
    private ExtendedButton m_AcceptButton = null!;
    private ExtendedButton m_CloseButton = null!;
    private Action? m_OnAccept;
    private Action? m_OnCancel;

    public override void SetRefs()
    {
        base.SetRefs();
        (m_AcceptButton, m_CloseButton) = (Child<ExtendedButton>("Accept Button"), Child<ExtendedButton>("CloseButton"));
    }

    public void Open(Action? i_OnAccept, Action? i_OnCancel)
    {
        Open(true);
        Setup(i_OnAccept, i_OnCancel);
    }

    public void Setup(Action? i_OnAccept, Action? i_OnCancel) => (m_OnAccept, m_OnCancel) = (i_OnAccept, i_OnCancel);

    protected override void OnEnabled()
    {
        // The lambda reads the field when pressed, so callbacks stored by Setup after the screen
        // has opened are still the ones used.
        m_AcceptButton.Setup(() => answer(m_OnAccept));
        m_CloseButton.Setup(() => answer(m_OnCancel));
    }

    private void answer(Action? i_Callback)
    {
        i_Callback?.Invoke();
        Close();
    }
}
