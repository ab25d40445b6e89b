/*
 * Keeps the state of a switch, shows it through an ImageToggle and reports it. SetRefs must run
 * before Set or SetState. Subclasses find the button and route its press to OnButtonDown.
 */
namespace Ringleader;

/// <summary>A labelled on/off switch.</summary>
public abstract class ToggleButtonBase : Component
{
    internal bool m_isOn;
    private Label m_Title = null!;

    public event ToggleCallback? OnToggle;

    protected ImageToggle m_ToggleImage { get; private set; } = null!;

    /// <summary>The callback replaces any earlier one, and hears only later changes.</summary>
    public virtual void Set(string i_Title, bool i_State, ToggleCallback? i_Callback)
    {
        m_Title.Text = i_Title;
        // The callback is replaced only afterwards, so one from an earlier Set still hears this
        // state.
        SetState(i_State);
        OnToggle = i_Callback;
    }

    public virtual void SetState(bool i_IsOn)
    {
        m_ToggleImage.Set(i_IsOn);
        m_isOn = i_IsOn;
        OnToggle?.Invoke(i_IsOn);
    }

    public virtual void OnButtonDown() => SetState(!m_isOn);

    internal virtual void SetRefs() => (m_Title, m_ToggleImage) = (Owner.FindDeepChild<Label>("Title")!, FindInChildren<ImageToggle>()!);
}
