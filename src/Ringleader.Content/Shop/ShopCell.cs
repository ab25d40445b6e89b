/*
 * Builds the object tree of a shop cell with all its possible states at once: frames, silhouette,
 * question mark, picture, and badges for videos, level and price. The item component comes last,
 * so that its references are set when all the children exist. The index only goes into the cell's
 * name.
 */
using static Ringleader.Content.Painting;

namespace Ringleader.Content;

/// <summary>One cell of the shop's grid. Its colours and pictures come with its item.</summary>
internal static class ShopCell
{
    public const float Width = 142;
    public const float Height = 114;

    private const float PictureSize = 102;
    private const float BadgeWidth = 84;
    private const float BadgeHeight = 32;

    /// <summary>A green pill with a play sign, and room for a count beside it.</summary>
    public static Sprite VideoBadge { get; } = new(BadgeWidth, BadgeHeight, canvas =>
    {
        // The lighter pill on top is 3 units shorter, which leaves a darker lip along the bottom.
        canvas.Fill(RoundBox(0, 0, BadgeWidth, BadgeHeight, BadgeHeight / 2), Palette.Good.Darker(0.35f));
        canvas.Fill(RoundBox(0, 0, BadgeWidth, BadgeHeight - 3, BadgeHeight / 2 - 1), Palette.Good);
        canvas.Fill(RoundBox(10, 6, 22, 17, 5), Color.White);
        // The triangle spans heights 10 to 19, centred on 14.5 like the white box, which runs from
        // 6 to 23.
        canvas.Fill("M18 10l8 4.5-8 4.5z", Palette.Good);
    });

    public static void AddTo(GridLayout grid, int index)
    {
        var cell = grid.AddBox($"Cell {index}", Width, Height);
        var button = cell.AddBareButton<ExtendedButton>("Button").Stretched();
        button.CanDoScaleAnim = false;
        cell.AddPanel("Background Panel Image", Width, Height, Color.White);
        AddFrame(cell, "Frame Selected Image").AddIcon("Check", Icons.Check, 32, Palette.Mint).At(-18, -18, Anchor.TopRight);
        AddFrame(cell, "Frame Possible Selected Image");

        var silhouette = cell.AddIcon("Closed Image Silhouette", null, PictureSize, Palette.Card.WithAlpha(0.55f));
        silhouette.AddIcon("Silhouette Image", Icons.Question, 40);
        cell.AddIcon("Closed Image Question Mark", Icons.Question, 64);
        cell.AddIcon("Opened Image", null, PictureSize);

        AddBadge(cell.AddImage("RV Button Image", null, BadgeWidth, BadgeHeight), null, "Watched Ads Text");
        var levelBadge = cell.AddPanel("Required Level Root", BadgeWidth + 12, BadgeHeight, Palette.Ink, BadgeHeight / 2);
        AddBadge(levelBadge, Icons.Lock, "Required Level Text");
        cell.AddIcon("Money Root", Icons.Coin, BadgeHeight).At(0, BadgeHeight / 2, Anchor.Bottom);
        cell.Owner.Add<ShopItem>().SetRefs();
    }

    /// <summary>
    /// The frame starts hidden and reaches 4 units beyond the cell on each side. Children such as
    /// the check mark show only along with it.
    /// </summary>
    private static Image AddFrame(CanvasRect cell, string name)
    {
        var frame = cell.AddImage(name, Shapes.Frame).Stretched(-4).Hidden();
        frame.AddImage("Inner Edge", Shapes.Frame, color: Palette.Orange).Stretched(3).BorderScale = 0.85f;
        return frame;
    }

    private static void AddBadge(Image badge, Sprite? icon, string textName)
    {
        badge.At(0, BadgeHeight / 2 - 3, Anchor.Bottom);
        if (icon is not null)
            badge.AddIcon("Icon", icon, 24).At(19, 0, Anchor.Left);
        // Taking 42 off the width and shifting by 13 leaves 34 units free on the left for the sign
        // and 8 on the right. On the 84 wide badge the label is 42 wide, and on the 96 wide one
        // 54.
        badge.AddLabel(textName, "", 19, width: badge.Area.Width - 42).At(13, 1);
    }
}
