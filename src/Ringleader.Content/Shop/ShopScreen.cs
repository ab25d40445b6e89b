/*
 * Lays out the shop: Build registers the screen and fills it through a callback, and AddOpenButton
 * puts the way in on another screen. The tabs, the grid and the bonus cards are measured up from
 * the bottom by SheetHeight, so changing it moves them all together. The controllers of the tabs,
 * the button row and the open button are added after their children and then wired by SetRefs.
 * StageFraming reads the finished layout to frame the figure in the room left over.
 */
namespace Ringleader.Content;

/// <summary>The shop's tabs, cells and buttons on a sheet at the bottom, with the stage in view above it.</summary>
internal static class ShopScreen
{
    /// <summary>
    /// Also the number of tabs, since one tab stands over each column.
    /// </summary>
    private const int Columns = 3;
    /// <summary>
    /// Three full rows of three. The 1.5 in the grid's position counts on those three rows, so the
    /// two must change together.
    /// </summary>
    private const int Cells = 9;
    private const float Gap = 12;
    private const float SheetHeight = 500;
    private const float TabHeight = 50;
    private const float ButtonHeight = 76;
    private const float ButtonWidth = 220;
    private const float ButtonsY = 56;

    public static void Build(Canvas screens) => screens.AddScreen<Screen_Shop>(backdrop: null, build: (screen, body) =>
    {
        // The stage goes at once, so the sheet does too.
        screen.DefaultAnimateOnOpen = screen.DefaultAnimateOnClose = false;

        // Added first, so it lies behind the controls that follow. It is a surface rather than a
        // visible button, so a press neither scales nor buzzes. ShopButtonsController is handed it
        // at the end.
        var loseFocus = body.AddBareButton<ExtendedButton>("Lose Focus Button").Stretched(-200);
        (loseFocus.CanDoScaleAnim, loseFocus.CanDoHaptics) = (false, false);
        // StageFraming finds this button by its name and takes its lower edge as the top of the
        // room for the figure, so renaming or moving it changes the camera.
        body.AddIconButton("CloseButton", Icons.Left, 54).At(Hud.CornerButtonX, Hud.TopRow, Anchor.TopLeft);
        AddBonuses(body);

        // It reaches past the safe area's edges, whatever the shape of the screen.
        var sheet = body.AddImage("Sheet", null, 1200, 2 * SheetHeight).At(0, 0, Anchor.Bottom);
        AddTabs(body, sheet);

        // Three rows and two gaps are 3 heights + 2 gaps tall, so the middle lies 1.5 heights + 1
        // gap below the grid's top, which leaves 16 units under the sheet's edge.
        var grid = body.AddGrid("Cells", Columns, ShopCell.Width, ShopCell.Height, Gap)
            .At(0, SheetHeight - 16 - 1.5f * ShopCell.Height - Gap, Anchor.Bottom);
        for (var i = 0; i < Cells; i++)
            ShopCell.AddTo(grid, i);

        AddButtons(body, loseFocus);
    });

    /// <summary>The welcome screen's way into the shop.</summary>
    public static void AddOpenButton(CanvasRect body)
    {
        var holder = body.AddBox("Shop Button", 84, 84).At(58, -130, Anchor.Left);
        // The pulse is on this inner box, so the holder that carries OpenShopButton keeps its size
        // while the icon and its notification swell together.
        var face = holder.AddBox("ButtonImage", 84, 84);
        face.Owner.Add(new Scaler
        {
            FinalScale = new Vector3(1.1f),
            Duration = 0.5f,
            Ease = Ease.InOutSine,
            LoopCount = Tween.Forever,
            LoopType = LoopStyle.Yoyo,
        });
        face.AddIconButton("Open Shop", Icons.Shop, 80).AddLabel("Caption", "SKINS", 21).At(0, 0, Anchor.Bottom);
        AddNotification(face);
        holder.Owner.Add<OpenShopButton>().SetRefs();
    }

    /// <summary>
    /// The mark is a child of the hidden disc, so the two show and hide as one.
    /// </summary>
    private static void AddNotification(Component parent) =>
        parent.AddIcon("Notification", Shapes.Disc, 28, Palette.Bad).At(-8, -6, Anchor.TopRight).Hidden().AddLabel("Mark", "!", 20);

    private static void AddTabs(CanvasRect body, Image sheet)
    {
        var tabs = body.AddBox("Tabs").At(0, SheetHeight + TabHeight / 2, Anchor.Bottom);

        // Behind the sheet, which hides their lower corners.
        tabs.Owner.SiblingIndex = sheet.Owner.SiblingIndex;
        for (var i = 0; i < Columns; i++)
        {
            // How far a tab reaches behind the sheet. The button is 70 tall and its middle is at
            // 525 - 10 = 515, so it spans 480 to 550 and the sheet, whose top is at 500, covers
            // the lowest 20.
            const float Tucked = 20;
            var button = tabs.AddBareButton<ExtendedButton>($"Tab {i}", ShopCell.Width, TabHeight + Tucked)
                .At((i - 1) * (ShopCell.Width + Gap), -Tucked / 2);
            button.CanDoScaleAnim = false;
            (button.Get<Image>().Sprite, button.Get<Image>().BorderScale) = (Shapes.Rounded, 0.75f);
            // Shifted up by what the button was shifted down, so the caption sits in the middle of
            // the 50 units that show.
            button.AddLabel("Caption", "", 26, ShopCell.Width - 20).At(0, Tucked / 2);
            AddNotification(button);
            button.Owner.Add(new ShopTab { m_TabsPanelBg = sheet }).SetRefs();
        }

        // Comes after the loop so that the tabs are in place when SetRefs runs.
        tabs.Owner.Add<ShopTabController>().SetRefs();
    }

    private static void AddButtons(CanvasRect body, ExtendedButton loseFocus)
    {
        // Half a button and half a gap: (220 + 12) / 2 = 116, which leaves exactly 12 between a
        // button at -116 and one at 116.
        const float Aside = (ButtonWidth + Gap) / 2;
        var row = body.AddBox("Buttons").At(0, ButtonsY, Anchor.Bottom);

        var forCoins = AddButton<ExtendedButton>(row, "Unlock Cash Random Button", null, Icons.Question, Palette.Orange).At(-Aside, 0);
        // Two buttons in this row get a "Coin Text" from WithCoins, and the new names tell them
        // apart. The child must exist by now, or setting its name throws.
        forCoins.WithCoins().Content.Owner.FindChild("Coin Text")!.Name = "Random Skin Cost Text";
        AddButton<ExtendedButton_RV>(row, "RV Unlock Random Button", "RANDOM").At(Aside, 0);
        AddButton<ExtendedButton_RV>(row, "RV Unlock Button", "UNLOCK", width: 300);

        // Stands in the same place as the random video button, so the two are not meant to be seen
        // together.
        var forCash = AddButton<ExtendedButton_RV>(row, "RV Cash Button", "+").At(Aside, 0).WithCoins();
        forCash.Content.Owner.FindChild("Coin Text")!.Name = "Collectable Text";
        forCash.AddCoinSender();

        row.Owner.Add(new ShopButtonsController { m_LoseFocusButton = loseFocus }).SetRefs();
    }

    /// <summary>These buttons come and go while the shop is open, and serve again after a video.</summary>
    private static T AddButton<T>(
        CanvasRect row, string name, string? text, Sprite? icon = null, Color? color = null, float width = ButtonWidth)
        where T : ExtendedButton, new()
    {
        var button = row.AddButton<T>(name, text, width, ButtonHeight, icon, color);
        button.ResetOnDisable = false;
        (button as ExtendedButton_RV)?.DisableButtonAfterAdShown = false;
        return button;
    }

    private static void AddBonuses(CanvasRect body)
    {
        // The last argument points towards the middle of the screen: the left card sits at +70
        // from its edge and the right one at -70, so both 112-wide cards keep 14 units of margin.
        var (rate, damage) = (AddBonus("FIRE RATE", Anchor.Left, 1), AddBonus("DAMAGE", Anchor.Right, -1));
        body.Owner.Add(new ShopSkinParamsUpdater
        {
            m_FireRateGroup = rate.Owner.Parent!,
            m_FireRateText = rate,
            m_DamageGroup = damage.Owner.Parent!,
            m_DamageText = damage,
        });

        Label AddBonus(string title, Vector2 side, int inwards)
        {
            // Only the left or right part of the anchor is kept. With Y at 0 the height counts
            // from the bottom, 170 above the sheet's top.
            var card = body.AddPanel(title, 112, 68, Palette.Ink.WithAlpha(0.6f)).At(inwards * 70, SheetHeight + 170, side with { Y = 0 });
            card.AddLabel("Title", title, 17, width: 100, Palette.Mist).At(0, 17);
            // Returns the value rather than the card; the caller reaches the card as the label's
            // parent.
            return card.AddLabel("Value", "", 30, width: 100, Palette.Mint).At(0, -11);
        }
    }
}
