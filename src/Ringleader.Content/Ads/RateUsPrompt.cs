/*
 * Builds the rating popup and the manager that holds it. Build makes the card, the stars and the
 * buttons first, then hands them to the popup component together with the sprites and colours in
 * Look. Both components sit on the root, which is not the object that starts inactive: that is the
 * canvas below it.
 */
namespace Ringleader.Content;

internal static class RateUsPrompt
{
    private const int StarCount = 5;
    private const float StarSize = 70;

    /// <summary>
    /// The popup takes this one instance both as its only schema and as the selected one, and the
    /// manager takes it too, so a change here reaches them all.
    /// </summary>
    private static readonly RateUsPopupSchema Look = new()
    {
        StarOn = Star(Palette.Yellow, Palette.Orange),
        StarOff = Star(Palette.Well, Palette.Well),
        PanelBg = Shapes.Raised(Palette.Card, gloss: 0.08f),
        TitleBg = Shapes.Raised(Palette.Violet),
        YesButtonBg = Shapes.Raised(Palette.Violet),
        TitleTextColor = Color.White,
        YesButtonTextColor = Color.White,
    };

    public static InteractionManager Build(SceneObject parent)
    {
        var root = parent.AddChild("Rate Us");
        // The canvas starts inactive, which is why the search for the button's label further down
        // has to include inactive objects.
        var canvas = root.AddChild("Rate Us Canvas", active: false).AddScreenCanvas(Canvases.PopupOrder);
        canvas.AddBackdrop();
        var card = canvas.AddCard("Card", 440, 440, "RATE US").PoppingIn();
        card.AddLabel("Question", "Enjoying Ringleader?", 32, 390).At(0, 128);
        card.AddLabel("Hint", "Tap a star to tell us", 22, color: Palette.Mist).At(0, 88);

        // Five stars of 70 with four gaps of 6 take 374, which fits the row's 400.
        var row = card.AddRow("Stars", 400, StarSize, spacing: 6).At(0, 20);
        Button[] stars = [.. Enumerable.Range(1, StarCount).Select(n => row.AddBareButton<Button>($"Star {n}", StarSize, StarSize))];

        // A plain button has no grey look, so its face vanishes from over a grey one.
        card.AddImage("Disabled Face", Shapes.Raised(Palette.Mist.Darker(0.45f)), 300, 80).At(0, -86);
        // It has the size and place of the grey face and is added after it, so it hides that face
        // until it is disabled.
        var yes = card.AddButton<Button>("Yes", "RATE", 300, 80).At(0, -86);
        yes.Colors = yes.Colors with { Disabled = Color.Clear };
        var popup = root.Add(new RateUsPopUp
        {
            CanvasRoot = canvas,
            Schemas = [Look],
            SelectedSchema = Look,
            PanelBg = card,
            TitleBg = card.Owner.FindDeepChild<Image>("Ribbon"),
            TitleText = card.Owner.FindDeepChild<Label>("Heading"),
            StarsButtons = stars,
            Stars = [.. stars.Select(star => star.AddIcon("Star", null, StarSize))],
            ButtonYes = yes,
            YesButtonBg = yes.Get<Image>(),
            YesButtonTextColor = yes.FindInChildren<Label>(includeInactive: true),
            ButtonLater = card.AddTextButton<Button>("Later", "Later", 170, 24).At(-95, -168),
            ButtonNo = card.AddTextButton<Button>("No", "No thanks", 170, 24).At(95, -168),
        });
        // This has to follow the initialiser, which gives the popup its stars and its schema.
        popup.onStarsDefaultStateChange();
        return root.Add(new InteractionManager { RateUsPopup = popup, SelectedSchema = Look });
    }

    private static Sprite Star(Color top, Color bottom) => new(StarSize, StarSize, canvas =>
    {
        // Ten corners stand 36 degrees apart, the even ones at radius 32 and the odd ones at 17,
        // which makes five points. The stroke is painted first, so that the fill covers its inner
        // part and leaves a rim.
        var shape = Painting.Polar(new(35, 37), Enumerable.Range(0, 10).Select(corner => (corner * 36f, corner % 2 == 0 ? 32f : 17f)));
        canvas.Stroke(shape, Palette.Ink, 7);
        canvas.Shade(shape, new Vector2(0, 24), new Vector2(0, StarSize), top, bottom);
    });
}
