namespace Ringleader;

/// <summary>The switch of the settings screen, on an extended button.</summary>
public class ToggleButton2 : ToggleButtonBase
{
    private ExtendedButton m_Button = null!;

    internal override void SetRefs()
    {
        base.SetRefs();
        m_Button = FindInChildren<ExtendedButton>()!;
    }

    protected override void OnEnabled()
    {
        m_Button.Setup(OnButtonDown);
        SetState(m_isOn);
    }
}
