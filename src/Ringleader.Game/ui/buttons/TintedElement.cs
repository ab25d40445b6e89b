namespace Ringleader;

/// <summary>An image or text of a button, with the colours that it had when the button last looked normal.</summary>
internal sealed class TintedElement(CanvasElement i_Element)
{
    private Color m_Color;
    private Color m_OutlineColor;

    public CanvasElement Element => i_Element;

    public void Remember() => (m_Color, m_OutlineColor) = (i_Element.Color, (i_Element as Label)?.OutlineColor ?? default);

    public void Tint(Color i_Tint)
    {
        i_Element.Color = m_Color * i_Tint;
        (i_Element as Label)?.OutlineColor = m_OutlineColor * i_Tint;
    }
}
