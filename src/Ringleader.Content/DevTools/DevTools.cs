/*
 * Adds the developer tools to the scene in stages: first what exists in every build, then, after a
 * check of the host, the time stopper, haptics panel, simulated ads and configured notch diagram,
 * with the debug panel depending on a setting besides. The widgets are made first and then handed
 * to the component that controls them. Build runs while the scene's root is inactive, so members
 * can still be set before the components wake.
 */
using static Ringleader.Content.DevWidgets;

namespace Ringleader.Content;

/// <summary>
/// The developer tools that stand in the scene. Outside a development build only the two that the game calls exist, unseen; the
/// debug panel needs the debug mode as well.
/// </summary>
internal static class DevTools
{
    /// <summary>
    /// What HapticsDemo gets as its button template: a root holding one cell named "Button".
    /// </summary>
    private static readonly Template HapticButton = new("Haptic", root => CanvasRect.Of(root).AddCell("Button", "Preset"));

    /// <param name="hideable">The canvases that the debug panel can hide.</param>
    public static void Build(SceneObject parent, IEnumerable<Canvas> hideable)
    {
        var root = parent.AddChild("Developer Tools");
        root.Add<ShortcutsManager>();
        var canvas = root.AddChild("Debug Canvas").AddScreenCanvas(Canvases.DebugOrder);
        canvas.AddLabel("Timer", "", 20, 90, Palette.Yellow).At(Hud.CornerButtonX, -100, Anchor.TopLeft).Owner.Add<DebugTimer>();
        // Only what is above this line exists outside development. Anything that the game itself
        // calls has to be added before it.
        if (!World.Current.Host.IsDevelopment)
            return;

        root.Add<DebugTimeStopper>();
        // The canvases get their CanvasGroup only here, so without the debug mode they remain as
        // they were built.
        if (GameConfig.Instance.Debug.DebugMode)
            AddDebugPanel(canvas, [.. hideable.Select(other => other.Owner.Add<CanvasGroup>())]);
        AddHapticsPanel(canvas);
        AddSimulatedAds(root);
        // The diagram may be left out of the configuration, in which case nothing is created.
        GameConfig.Instance.Debug.IphoneXDiagramTemplate?.Create(root);
    }

    private static void AddDebugPanel(Canvas canvas, CanvasGroup[] hideable)
    {
        var panel = canvas.AddBox("Debug Panel").Stretched();
        var column = panel.AddDevColumn("Debug Buttons", Anchor.Left);
        // The controller sits on the canvas and not on the panel that it is given as the buttons'
        // parent, so it stays active when that panel is hidden.
        var controller = canvas.Owner.Add(new ShowDebugButtonsController
        {
            m_DebugButtonsParent = panel.Owner,
            m_ToggleButton = panel.AddTab("Debug Toggle", "DEBUG", Tab.Debug),
            m_HideButtonDummy = column.AddLabel("Heading", "DEBUG", 22).Owner,
            m_NextLevelButton = column.AddNarrowCell("Debug Next", "Next"),
            m_PrevLevelButton = column.AddNarrowCell("Debug Previous", "Previous"),
            m_Restart = column.AddNarrowCell("Debug Restart", "Restart"),
            m_UI = column.AddNarrowCell("Debug Interface", "Interface"),
            m_Money = column.AddNarrowCell("Debug Money", "Coins"),
            m_Shop = column.AddNarrowCell("Debug Skins", "All skins"),
            m_UIVanvasGroups = hideable,
        });
        // These components go on the same objects as the buttons that they serve.
        controller.m_Money.Owner.Add<DebugButtonMoney>();
        controller.m_Shop.Owner.Add<DebugButtonUnlockAllSkins>();

        // These two are set up only once, so hiding the panel must not reset them.
        controller.m_Money.ResetOnDisable = controller.m_Shop.ResetOnDisable = false;
    }

    private static void AddHapticsPanel(Canvas canvas)
    {
        var cells = canvas.AddDevCard("Haptics Panel", "HAPTICS", rows: 5);
        cells.AddCell("Haptic", "Preset");
        cells.Owner.Add(new HapticsDemo { m_ButtonTemplate = HapticButton });
        // Closed at first. Only the card is switched off; the tab below belongs to the canvas and
        // stays clickable, so it can open the card again.
        cells.Card.SetActive(false);
        canvas.AddTab("Haptics Toggle", "HAPTICS", Tab.Haptics).Clicked += () => cells.Card.SetActive(!cells.Card.IsActiveSelf);
    }

    private static void AddSimulatedAds(SceneObject root)
    {
        // Two steps above the order for ads, so that a simulated screen covers what is drawn at
        // that order.
        var canvas = root.AddChild("Simulated Ads").AddScreenCanvas(Canvases.AdsOrder + 2);
        var interstitial = AddScreen("Simulated Interstitial", "SIMULATED\nINTERSTITIAL");
        var video = AddScreen("Simulated Video", "SIMULATED\nVIDEO");
        // The interstitial has a single ending, while the video has two, for the reward and for
        // the failure. The component sits on the canvas, which stays active while both screens are
        // hidden.
        canvas.Owner.Add(new AdsScreensDummy
        {
            InterstitialScreen = interstitial.Owner,
            RewardVideoScreen = video.Owner,
            InterstitialScreenCloseButton = AddEnding(interstitial, "CLOSE", Palette.Violet).At(0, -40),
            RewardVideoScreenCloseButton = AddEnding(video, "REWARD", Palette.Good).At(0, -40),
            RewardVideoScreenFailButton = AddEnding(video, "FAIL", Palette.Bad).At(0, -150),
        });

        // Builds a hidden, full-size screen with an opaque backdrop, so that nothing of the game
        // shows through once it is up.
        CanvasRect AddScreen(string name, string title)
        {
            var screen = canvas.AddBox(name).Stretched().Hidden();
            screen.AddBackdrop(opacity: 1);
            screen.AddLabel("Title", title, 52, color: Palette.Yellow).At(0, 160);
            return screen;
        }

        static Button AddEnding(CanvasRect screen, string text, Color color)
        {
            var button = screen.AddButton<Button>(text, text, color: color);
            // Hides the screen whichever ending is chosen; the outcome itself is left to the
            // component that is given the button.
            button.Clicked += () => screen.Owner.SetActive(false);
            return button;
        }
    }
}
