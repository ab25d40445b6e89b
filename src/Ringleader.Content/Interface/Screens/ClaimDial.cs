/*
 * Builds the claim control of the reward screen: a half-circle dial of four coloured zones, a
 * needle that swings across it without end, and a button below. Add puts everything under one
 * root, gives the panel component the angles that part the zones, and returns it for the caller to
 * place. The drawn face, the multiplier labels and those angles all derive from ZoneDegrees and
 * the length of Zones, so they must go on sharing them to agree.
 */
using static Ringleader.Content.Painting;

namespace Ringleader.Content;

/// <summary>The claim button, with the dial of multipliers above it.</summary>
internal static class ClaimDial
{
    private const float Radius = 144;
    private const float Band = 60;
    private const float ZoneDegrees = 45;
    private const float SwingDegrees = 172;
    private const float HubY = 78;

    private static readonly Color[] Zones = [Palette.Cyan, Palette.Mint, Palette.Yellow, Color.Hex(0xFF7A45)];

    /// <summary>
    /// Half a disc, 300 by 156, whose centre lies 6 above the lower edge. Placed at Radius / 2 = 72
    /// it reaches from -6 to 150, so that centre falls on the hub.
    /// </summary>
    private static readonly Sprite Face = new(2 * Radius + 12, Radius + 12, canvas =>
    {
        foreach (var (zone, color) in Zones.Index())
        {
            // Dividing by 15 makes the 16th point land on the zone's far edge, where the next zone
            // starts: -90 to -45, then -45 to 0.
            var edge = Enumerable.Range(0, 16).Select(step => -90 + ZoneDegrees * (zone + step / 15f)).ToArray();
            var shape =
                Polar(new(Radius + 6), [.. edge.Select(at => (at, Radius)), .. edge.Reverse().Select(at => (at, Radius - Band))]);
            canvas.Shade(shape, new(Radius + 6), Radius, color.Darker(0.5f), color.Darker(0.2f), color.Lighter(0.15f));
            canvas.Stroke(shape, Palette.Ink.Darker(0.3f), 5);
        }
    });

    private static readonly Sprite Needle = new(40, 112, canvas =>
    {
        const string Shape = "M20 5L33 90a13.3 13.3 0 1 1-26 0z";
        canvas.Stroke(Shape, Palette.Ink.Darker(0.3f), 7);
        canvas.Fill(Shape, Color.White);
        canvas.Fill(Circle(20, 92, 5), Palette.Violet);
    });

    public static Button_ClaimMoney_RV_1 Add(Component parent)
    {
        var root = parent.AddBox("Claim RV Button");
        var hub = root.AddBox("Dial").At(0, HubY);
        hub.AddImage("Face", Face, Face.Size.X, Face.Size.Y).At(0, Radius / 2);
        for (var zone = 0; zone < Zones.Length; zone++)
        {
            // Here angles count down from 90 on the left, against the drawing's -90 upwards. Zone
            // 0 lies at 67.5 degrees, about (-105, 44), halfway through the band.
            var place = Quaternion.Euler(0, 0, 90 - ZoneDegrees * (zone + 0.5f)) * Vector3.Up * (Radius - Band / 2);
            hub.AddLabel("Multiplier", $"x{zone + 2}", 28).At(place.X, place.Y);
        }

        // It starts at 86 degrees, 4 inside the dial's edge at 90. The needle hangs 36 up, which
        // brings its violet dot onto the hub as the pivot.
        var arrow = hub.AddBox("Reward Arrow").Tilted(SwingDegrees / 2);
        arrow.AddImage("Needle", Needle, Needle.Size.X, Needle.Size.Y).At(0, 36);
        arrow.Owner.Add(new Rotator
        {
            FinalLocalRotation = new(0, 0, -SwingDegrees),
            LoopCount = Tween.Forever,
            LoopType = LoopStyle.Yoyo,
        });

        AddButton(root);
        // Five boundaries for four zones: 90, 45, 0, -45, -90.
        var panel = root.Owner.Add(new Button_ClaimMoney_RV_1
        {
            m_MultiplierAngles = [.. Enumerable.Range(0, Zones.Length + 1).Select(boundary => 90 - ZoneDegrees * boundary)],
        });
        panel.SetRefs();
        return panel;
    }

    private static void AddButton(CanvasRect root)
    {
        var button = root.AddButton<ExtendedButton_RV>("Claim Button", "CLAIM", width: 370);
        button.DisableVisualOnClick = false;

        // A group of fixed width, so that the rest of the button stands still while the amount changes.
        var coins = button.Content.AddRow("Coin Group Reward", 126, 48, spacing: 6);
        coins.Owner.Add(CoinCounter.Pop(1.15f));
        button.AddTinted(coins.AddIcon("Coin Icon", Icons.Coin, 42));
        button.AddTinted(coins.AddLabel("Coin Text", "0", 34));
        button.AddCoinSender(eCollectableSendAnimType.Level_Complete_Claim);
        button.Owner.Add(new CoinSender { m_CoinSenderType = eCoinSenderType.LevelComplete_Claim }).SetRefs();
    }
}
