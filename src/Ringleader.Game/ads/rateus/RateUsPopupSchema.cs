/*
 * Holds the sprites and colours of one look; RateUsPopUp tells lit stars from unlit by sprite, so
 * StarOn and StarOff must differ.
 */
namespace VelmoraSDKSlim;

/// <summary>A look for the rate-us prompt.</summary>
public sealed class RateUsPopupSchema
{
    public Sprite? PanelBg;
    public Sprite? TitleBg;
    public Color TitleTextColor;
    public required Sprite StarOn;
    public required Sprite StarOff;
    public Sprite? YesButtonBg;
    public Color YesButtonTextColor;
}
