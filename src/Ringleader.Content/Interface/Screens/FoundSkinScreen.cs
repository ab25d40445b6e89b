/*
 * Builds the offer of a found skin and hands the screen component its picture, its two bonus
 * labels and its keep button. The picture starts without a sprite and the bonuses at +0%, to be
 * filled through those fields. The refusal closes the screen by its own component.
 */
namespace Ringleader.Content;

/// <summary>The offer to keep a body that was picked up in the level.</summary>
internal static class FoundSkinScreen
{
    private const float PictureY = 80;

    public static void Build(Canvas screens) => screens.AddScreen<Screen_FoundSkin>((screen, body) =>
    {
        body.AddRays(600, Palette.Magenta).At(0, PictureY);
        body.AddIcon("Glow", Shapes.Glow, 420, Palette.Mist.WithAlpha(0.6f)).At(0, PictureY);
        body.AddLabel("Title", "SKIN FOUND!", 62, color: Palette.Yellow).At(0, -160, Anchor.Top).PoppingIn();
        screen.m_SkinIconImage = body.AddIcon("Skin", null, 300).At(0, PictureY).PoppingIn(0.1f);
        screen.m_FireRateText = AddBonus(body, "FIRE RATE", -96);
        screen.m_DamageText = AddBonus(body, "DAMAGE", 96);
        screen.m_ExtendedButtonRV = body.AddButton<ExtendedButton_RV>("Keep Skin Button", "KEEP IT").At(0, 178, Anchor.Bottom);
        body.AddTextButton<ExtendedButton>("No Thanks Button", "No thanks").At(0, 82, Anchor.Bottom).Owner.Add<CloseScreenButton>();
    });

    /// <summary>
    /// Returns the label of the value, not the tile, since that is what changes. At x of -96 and
    /// 96, tiles 176 wide leave a gap of 16.
    /// </summary>
    private static Label AddBonus(CanvasRect body, string name, float x)
    {
        var tile = body.AddPanel(name, 176, 88, Palette.Card).At(x, -140);
        tile.AddLabel("Name", name, 20, color: Palette.Mist).At(0, 22);
        return tile.AddLabel("Bonus", "+0%", 36, color: Palette.Mint).At(0, -14);
    }
}
