/*
 * Describes one weapon slot as a template, which the weapons screen gives to every gun panel to
 * fill its grid. All states are built together in the same places: model and mystery box in the
 * middle, and bar, open button and box button at the foot. The switcher component receives every
 * part that differs between states, while the slot component receives the model and the buttons.
 * The helpers draw the stretchable sprites and build the bar and the star rows.
 */
using static Ringleader.Content.Painting;

namespace Ringleader.Content;

/// <summary>One level of a gun: its model over a bar or a video button.</summary>
internal static class WeaponSlot
{
    public const float Width = 142;
    public const float Height = 228;

    private const float ModelY = 32;
    private const float ModelScale = 55;
    private const float FootY = 36;
    private const float FootWidth = Width - 20;

    private static readonly Sprite Plain = Tile(Palette.Violet.Darker(0.15f), rim: Palette.Well);
    private static readonly Sprite Selected = Tile(Palette.Cyan, rim: Palette.Yellow);
    private static readonly Sprite EmptyBar = Pill(Palette.Ink);
    private static readonly Sprite FullBar = Pill(Palette.Yellow);

    public static Template Template { get; } = new("Slot", root =>
    {
        var slot = root.Add<CanvasRect>();
        // Stretched over the whole slot and added first, so the buttons at the foot lie above it
        // and take their own presses.
        var select = slot.AddBareButton<ExtendedButton>("Select Button").Stretched();
        var tile = select.AddImage("Tile", Plain).Stretched();
        select.AddIcon("Glow", Shapes.Glow, Width, Color.White.WithAlpha(0.55f)).At(0, ModelY);
        // The box sways while the placeholder inside carries the scale, which brings a model in
        // world units up to canvas size.
        var model = select.AddBox("Model").At(0, ModelY).Swaying(0, 3, seconds: 2.4f).Owner.AddChild("Placeholder");
        model.LocalScale = new(ModelScale);

        var open = slot.AddButton<ExtendedButton_RV>("Open Button", "OPEN", FootWidth, 52).At(0, FootY, Anchor.Bottom);
        var fill = slot.AddButton<ExtendedButton_RV>("Box Button", "0/3", FootWidth, 52).At(0, FootY, Anchor.Bottom);
        // This button counts up to three, so it has to stay usable after one video.
        fill.DisableButtonAfterAdShown = false;
        var counted = fill.Owner.Add(new SlotRVMutlipleButton { m_ButtonRv = fill, m_Text = fill.FindInChildren<Label>()! });

        root.Add(new WeaponsUpgradesSlotStatesSwitcher
        {
            m_3dPlaceholder = model,
            m_ProgressBar = AddBar(slot),
            m_RVButton = open,
            m_RVMultiButton = counted,
            m_MysteryBoxSprite = slot.AddIcon("Mystery Box", Icons.Gift, 104).At(0, ModelY).Pulsing().Owner,
            m_SlotSelectButton = select,
            m_StarsV1 = AddStars(slot, 2),
            m_StarsV2 = AddStars(slot, 3),
            m_Bg = tile,
            m_BgDefaultSprite = Plain,
            m_BgOutlineSprite = Selected,
        });
        root.Add(new WeaponsUpgradesSlot
        {
            m_3dPlaceholder = model,
            m_RVButton = open,
            m_RVMultiButton = counted,
            m_SlotSelectButton = select,
        });
    });

    private static ProgressBarGunSlot AddBar(CanvasRect slot)
    {
        var track = slot.AddImage("Bar", EmptyBar, FootWidth, 34).At(0, FootY, Anchor.Bottom);
        // The fill is added before the text, which therefore stays readable above it. Its inset of
        // 3 leaves the track showing as a rim.
        return track.Owner.Add(new ProgressBarGunSlot
        {
            m_BgImage = track,
            m_FillMask = track.AddImage("Fill", Shapes.Bar, color: Palette.Mint).Stretched(3),
            m_Text = track.AddLabel("Text", "", 19, FootWidth - 10),
            m_CompletedBg = FullBar,
            m_DefaultBg = EmptyBar,
        });
    }

    private static SceneObject AddStars(CanvasRect slot, int count)
    {
        var stars = slot.AddRow("Stars", Width, 28, spacing: 0).At(0, -22, Anchor.Top);
        for (var i = 0; i < count; i++)
            stars.AddIcon("Star", Icons.Star, 28, Palette.Yellow);
        return stars.Owner;
    }

    private static Sprite Tile(Color color, Color rim) => new(56, 56, canvas =>
    {
        canvas.Fill(RoundBox(0, 0, 56, 56, 20), rim);
        canvas.Fill(RoundBox(5, 5, 46, 46, 15), color);
    })
    {
        // Wider than the corner radius of 20, so stretching touches only the middle 12 units and
        // the corners keep their shape.
        Border = 22,
    };

    /// <summary>
    /// The border equals the radius, leaving 6 units to stretch. At the bar's height of 34, twice
    /// 17, the ends become full half circles.
    /// </summary>
    private static Sprite Pill(Color color) => new(40, 40, canvas => canvas.Fill(RoundBox(0, 0, 40, 40, 17), color)) { Border = 17 };
}
