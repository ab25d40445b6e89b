namespace Ringleader;

/// <summary>The colours of a tab's button and of its cells.</summary>
public sealed class ColorsData
{
    public Color PanelInactiveColor = Color.White;
    public Color PanelActiveColor = Color.White;
    public Color TextInactiveColor = Color.White;
    public Color TextActiveColor = Color.White;
    public Color TabBgColor = Color.White;
    public Color ItemPanelColor = Color.White;
    public Color ItemFrameColor = Color.White;
    public Color SilhoetteColor = Color.White;
    public Sprite? RVButtonSprite;
}
