/*
 * Builds the pair of upgrade buttons and returns their group, so that the welcome screen can show
 * and hide both at once. AddButton makes the common part, and Add then gives the layers button a
 * response of its own and passes both to the tutorial. The tutorial lives on the host object,
 * which stays active when the group does not.
 */
namespace Ringleader.Content;

/// <summary>The two upgrades at the foot of the welcome screen.</summary>
internal static class UpgradeButtons
{
    private const float Width = 212;

    /// <summary>
    /// One template serves both buttons. Its sizes are in canvas units, 50 to the metre: a shock
    /// wave of 350 and twinkles of 700.
    /// </summary>
    private static readonly Template Burst = new("Upgrade Burst", root =>
    {
        const float Metre = 50;
        root.Add(Sparks.ShockWave(7 * Metre));
        root.AddChild("Twinkles").Add(Sparks.Twinkles(18, 14 * Metre, Metre).InRainbow())
            .Lifetime = (0.3f, 0.5f);
    });

    /// <param name="body">The welcome screen's.</param>
    /// <param name="tutorialHost">An object that is always active.</param>
    public static SceneObject Add(CanvasRect body, SceneObject tutorialHost)
    {
        var group = body.AddGroup("Upgrades");
        group.Owner.Add<IncrementalButtonsActivator>();
        // Half a width plus 10 on either side of the centre leaves a gap of 20 between the
        // buttons.
        var layers = AddButton(group, eUpgrade.InitialLayers, "LAYERS", Icons.Layers).At(-Width / 2 - 10, 104, Anchor.Bottom);
        var income = AddButton(group, eUpgrade.Income, "INCOME", Icons.Coin).At(Width / 2 + 10, 104, Anchor.Bottom);
        layers.Owner.Add<InitialLayersButtonClickResponse>();
        UpgradesTutorial.AddTo(tutorialHost, layers, income);
        return group.Owner;
    }

    private static UIUpgradeButtonClickResponse AddButton(Component parent, eUpgrade upgrade, string title, Sprite icon)
    {
        var button = parent.AddButton($"{upgrade} Button", null, Width, 150);
        // The emblem spans -93 to -31 and the texts, 124 wide round 34, start at -28, so a wider
        // title would run into it.
        button.AddTinted(button.AddIcon("Emblem", icon, 62).At(-62, 30));
        button.AddTinted(button.AddLabel("Title", title, 27, 124).At(34, 44));
        var levels = button.AddRow("Levels", 124, 24, spacing: 2).At(34, 13);
        var level = levels.AddLabel("Level", "Lv {0}", 19);
        levels.AddIcon("To", Icons.Right, 17);
        var next = levels.AddLabel("Next Level", "{0}", 19, color: Palette.Yellow);

        var price =
            button.AddPanel("Price", Width - 32, 46, Palette.Ink.WithAlpha(0.5f), radius: 16).At(0, -34).AddRow("Row", Width - 48, 38, 6);
        button.Owner.Add<IncrementalButtonAds>();
        button.Owner.Add(new UIUpgradeButtonUpdater
        {
            m_UpgradeType = upgrade,
            m_PriceIcon = price.AddIcon("Price Icon", Icons.Coin, 34),
            m_PriceText = price.AddLabel("Price Text", "0", 28),
            m_LevelText = level,
            m_LevelNextText = next,
            m_MoneySprite = Icons.Coin,
            m_VideoSprite = Icons.Video,
        });
        // The updater and this response must name the same upgrade, or the button would show one
        // price and sell another; both take it from the parameter.
        return button.Owner.Add(new UIUpgradeButtonClickResponse { m_UpgradeType = upgrade, m_VFXTemplate = Burst });
    }
}
