/*
 * Builds the weapons screen from the configured guns: one card for each gun template, with arrows,
 * a close button and a rack of guns below. The cards are all created in the same place, and the
 * arranger on the screen parts them by the spacing. The slots are not made here; each panel gets
 * the grid and the slot template to make them from. AddOpenButton puts the way in on the welcome
 * screen.
 */
namespace Ringleader.Content;

/// <summary>A panel of slots for each gun type, and under them the place where the gang's guns wait their turn.</summary>
internal static class WeaponsScreen
{
    private const float CardHeight = 560;
    private const float CardY = 30;

    /// <summary>Added to the screen's width, it parts two cards by less than the screen, so that as they slide some card is always in view.</summary>
    private const float CardSpacing = 40;

    public static void Build(Canvas screens) => screens.AddScreen<Screen_GunsUpgrades>(backdrop: 1, build: (screen, body) =>
    {
        screen.Owner.Add(new UIGunsPanelArranger { m_Spacing = CardSpacing });
        body.AddRays(900, Palette.Violet).At(0, CardY);
        body.AddLabel("Title", "WEAPONS", 36, width: 220, Palette.Yellow).At(0, Hud.TopRow, Anchor.Top);
        // The configuration must be loaded before this runs. A gun added there gets its card
        // without a change here.
        foreach (var gun in GameConfig.Instance.Guns.Templates)
        {
            // The invariant form keeps headings the same in every culture; Turkish rules would
            // turn an i into a dotted capital.
            var card = body.AddCard($"{gun.Type} Panel", 480, CardHeight, gun.Type.ToString().ToUpperInvariant()).At(0, CardY);
            var slots = card.AddGrid("Slots", columns: 3, WeaponSlot.Width, WeaponSlot.Height, spacing: 10).At(0, -16);
            card.Owner.Add(new WeaponsUpgradePanel
            {
                m_GunType = gun.Type,
                m_SlotsParent = slots.Owner,
                m_SlotTemplate = WeaponSlot.Template,
            });
        }

        // The card's lower edge is at 30 - 280 = -250, so the controls sit at -316 and follow any
        // change to the card's height.
        var controls = body.AddBox("Controls").At(0, CardY - CardHeight / 2 - 66);
        AddArrow(controls, isNext: false);
        AddArrow(controls, isNext: true);
        screen.m_CloseButton = controls.AddButton("CloseButton", "DONE", 230, 78).Owner;
        screen.m_CloseButton.Add<CloseScreenButton>();

        var rack = controls.AddBox("Rack").Owner;
        rack.LocalScale = new(0.32f);
        (screen.m_GunsParent, screen.m_Spacing, screen.m_GunsRotation) = (rack.AddChild("Guns"), 1.8f, Quaternion.Euler(-25, 70, 0));
    });

    public static void AddOpenButton(CanvasRect body)
    {
        var button = body.AddIconButton("Weapons Button", Icons.Gun, 80).At(-58, -130, Anchor.Right);
        button.AddLabel("Name", "GUNS", 20).At(0, -2, Anchor.Bottom);
        button.Owner.Add<OpenGunsUpgradesButton>();
    }

    /// <summary>
    /// Both arrows share one component and differ in its flag. At 180 either side, they clear the
    /// 230 wide close button by 28.
    /// </summary>
    private static void AddArrow(CanvasRect controls, bool isNext) =>
        controls.AddIconButton(isNext ? "Next Button" : "Previous Button", isNext ? Icons.Right : Icons.Left, 74).At(isNext ? 180 : -180, 0)
            .Owner.Add(new SwitchGunsUpgradesScreenPanelsButton { m_PreviousOrNext = isNext });
}
