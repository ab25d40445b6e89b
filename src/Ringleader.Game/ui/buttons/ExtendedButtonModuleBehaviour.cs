/*
 * Mirrors a button's normal or disabled state on an image, a label or both. The owning
 * ExtendedButton hands over its material and colours through SetData and calls SetState when it
 * applies a look. m_Type picks the means: multiplying the remembered colours, setting fixed
 * colours, or swapping the image's sprite.
 */
namespace Ringleader;

/// <summary>Shows a button's state on one of its elements, by a tint, a colour or another sprite.</summary>
public sealed class ExtendedButtonModuleBehaviour : Component
{
    internal eExtendedButtonModuleType m_Type;
    internal bool m_CopyColorStatesFromParent = true;
    internal ButtonColors m_ColorStates = ButtonColors.Default;
    internal bool m_CopyImageMaterialFromParent = true;
    internal Image? m_Image;
    internal Sprite? m_ImageOriginalSprite;
    internal ButtonSprites m_SpriteState;
    internal Label? m_Text;
    private eButtonState m_CurrState;
    private TintedElement[]? m_Elements;

    internal bool m_ShowColorStates => !m_CopyColorStatesFromParent && m_Type != eExtendedButtonModuleType.SpriteSwap;

    /// <summary>Takes over the button's material and colours, as far as it is set to. Returns whether anything changed.</summary>
    public bool SetData(Material? i_Material, ButtonColors i_ColorStates)
    {
        // Kept to compare at the end; without an image the material counts as null both times, so
        // only the colours can differ.
        var before = (m_Image?.Material, m_ColorStates);
        if (m_CopyImageMaterialFromParent)
            m_Image?.Material = i_Material;
        if (m_CopyColorStatesFromParent)
            m_ColorStates = i_ColorStates;
        return before != (m_Image?.Material, m_ColorStates);
    }

    public void SetState(eButtonState i_State)
    {
        var isDisabled = i_State == eButtonState.Disabled;
        // Built at the first call from whichever of image and label exist, and kept, because the
        // elements hold the remembered colours.
        m_Elements ??= [.. new CanvasElement?[] { m_Image, m_Text }.OfType<CanvasElement>().Select(element => new TintedElement(element))];
        foreach (var tinted in m_Elements)
        {
            // Colours are stored only when the state being left is normal, so a repeated Disabled
            // can't store the tinted colour as the original.
            if (m_CurrState == eButtonState.Normal)
                tinted.Remember();
            if (m_Type == eExtendedButtonModuleType.ColorMultiply)
                tinted.Tint(isDisabled ? m_ColorStates.Disabled : Color.White);
            else if (m_Type == eExtendedButtonModuleType.ColorSet)
                tinted.Element.Color = isDisabled ? m_ColorStates.Disabled : m_ColorStates.Normal;
        }
        if (m_Type == eExtendedButtonModuleType.SpriteSwap)
            m_Image?.Sprite = isDisabled ? m_SpriteState.Disabled : m_ImageOriginalSprite;
        m_CurrState = i_State;
    }
}
