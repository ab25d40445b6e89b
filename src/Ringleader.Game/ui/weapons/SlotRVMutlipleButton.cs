namespace Ringleader;

/// <summary>The video button of a mystery box, with its count of videos.</summary>
public sealed class SlotRVMutlipleButton : Component
{
    internal ExtendedButton_RV m_ButtonRv = null!;
    internal Label m_Text = null!;

    public ExtendedButton_RV ExtendedButtonRV => m_ButtonRv;

    public void SetText(string i_Text) => m_Text.Text = i_Text;
}
