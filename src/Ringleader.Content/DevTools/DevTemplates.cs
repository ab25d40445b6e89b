/*
 * Builds the optional developer panels, each as a template whose delegate creates a canvas, its
 * widgets and the component that drives them. Nothing is built until a template is created. Panels
 * with a tab keep it on the canvas, outside the part that it shows or hides. The ads panel also
 * changes the live configuration through its switches.
 */
using static Ringleader.Content.DevWidgets;

namespace Ringleader.Content;

/// <summary>The developer panels that the configuration's debug section names, and creates in debug mode.</summary>
internal static class DevTemplates
{
    /// <summary>
    /// Kept in a field of its own, so that All returns this same instance on every read, while its
    /// other templates are new objects each time.
    /// </summary>
    public static readonly Template NotchDiagram = new("NotchDiagram", root =>
    {
        // One step below the other debug canvases, so that the drawn notch does not cover their
        // buttons.
        var canvas = root.AddScreenCanvas(Canvases.DebugOrder - 1);
        canvas.AddPanel("Notch", 270, 84, Color.Black, radius: 26).At(0, 0, Anchor.Top);
        canvas.AddPanel("Home Bar", 180, 7, Color.Black, radius: 3.5f).At(0, 14, Anchor.Bottom);
        root.Add<IphoneXDiagram>();
    });

    public static Template[] All =>
    [
        NotchDiagram,
        new("FPSCounter", BuildFrameRateCounter),
        new("GameLoopButtons", BuildGameLoopButtons),
        new("MediationTester", BuildMediationTester),
        new("AdsDebugButtons", BuildAdsPanel),
    ];

    private static void BuildFrameRateCounter(SceneObject root)
    {
        var canvas = root.AddScreenCanvas(Canvases.DebugOrder);
        // Hidden at first and filled by FrameRateLabel; the visualizer on the root stays active
        // and holds the object to show.
        var display = canvas.AddLabel("Frame Rate", "", 20, 90, Palette.Yellow).At(-56, -100, Anchor.TopRight).Hidden();
        display.Owner.Add<FrameRateLabel>();
        root.Add(new FPSCounterVisualizer { ToggleButton = canvas.AddTab("FPS Toggle", "FPS", Tab.Fps), FPSObject = display.Owner });
    }

    private static void BuildGameLoopButtons(SceneObject root)
    {
        // In the order of eGameLoopDebugType.
        string[] texts = ["Complete", "Revive", "Fail", "Previous", "Next", "Reset level", "Reset game", "GDPR"];
        var canvas = root.AddScreenCanvas(Canvases.DebugOrder);
        var column = canvas.AddDevColumn("Game Loop Buttons", Anchor.Right).Hidden();
        // Enum.GetValues sorts by value and Zip stops at the shorter side. A new enum member
        // therefore needs its text at the matching position: without one, the member with the
        // highest value gets no button, and a value inserted in the middle shifts the captions
        // after it. The type is set before SetRefs runs.
        foreach (var (type, text) in Enum.GetValues<eGameLoopDebugType>().Zip(texts))
            column.AddNarrowCell(text, text).Owner.Add(new GameLoopDebugButton { m_Type = type }).SetRefs();

        root.Add(new GameLoopDebugButtonManager
        {
            SwitchButtonsState = canvas.AddTab("Loop Toggle", "LOOP", Tab.Loop),
            HideButton = canvas.AddTab("Loop Hide", "NO LOOP", Tab.HideLoop),
            ButtonsParent = column.Owner,
        });
    }

    private static void BuildMediationTester(SceneObject root)
    {
        var canvas = root.AddScreenCanvas(Canvases.DebugOrder);
        canvas.AddTab("Toggle Button", "NETWORK", Tab.Network);
        var cells = canvas.AddDevCard("Screen", "AD NETWORK", rows: 5);
        (string, string)[] formats = [("Interstitial", "Interstitial"), ("Rewarded", "Video"), ("RewardedInter", "Rewarded inter.")];
        // The format names the objects and the text is only the caption: "Rewarded" gives
        // ShowRewardedButton, captioned "Video", and RewardedStatusText.
        foreach (var (format, text) in formats)
        {
            cells.AddCell($"Show{format}Button", text);
            cells.AddParagraph($"{format}StatusText", "", 17, CellWidth, CellHeight);
        }

        cells.AddCell("ShowBannerButton", "Show Banner");
        cells.AddCell("ShowMRecButton", "Show MREC");
        cells.AddCell("MediationDebuggerButton", "Debugger");
        // The tester is given no references here, so setRefs is called only once all the named
        // cells exist.
        root.Add<MediationTester>().setRefs();
    }

    private static void BuildAdsPanel(SceneObject root)
    {
        var canvas = root.AddScreenCanvas(Canvases.DebugOrder);
        // Seven rows hold fourteen cells: ten tests, the simulation toggle, two switches and
        // Close. Adjust the number when adding a cell.
        var cells = canvas.AddDevCard("Ads Panel", "AD TESTS", rows: 7);
        // Added before the cells because the tab's caption reads its click count and the tests
        // below are bound to this instance.
        var panel = cells.Card.Add<AdsDebugButtons>();
        canvas.AddTab("Ads Target", $"ADS ×{panel.ClickCounterDefault}", Tab.Ads).Clicked += panel.TryOpenTestSuiteClicked;
        (string Text, Action Test)[] tests =
        [
            ("Show banner", panel.TestShowBanner), ("Hide banner", panel.TestHideBanner),
            ("Fail banner", panel.TestFailBanner), ("Destroy banner", panel.TestDestroyBanner),
            ("Load interstitial", panel.TestLoadInterstitial), ("Show interstitial", panel.TestShowInterstitial),
            ("Fail interstitial", panel.TestFailInterstitial), ("Debugger", panel.ShowMediationDebugPanel),
            ("Show video", panel.TestShowRewardVideo), ("Fail video", panel.TestFailShowRewardVideo),
        ];
        foreach (var (text, test) in tests)
            cells.AddCell(text, text, test);

        // Not an interpolated string: the {0} stays in the caption as a format placeholder. The
        // label that carries it is both stored in the panel and passed to the toggle's handler.
        var toggle = cells.AddCell("Simulate", "Simulated: {0}");
        var flag = panel.ForceDummyAds = toggle.FindInChildren<Label>(includeInactive: true)!;
        toggle.Clicked += () => panel.ToggleForceDummyAds(flag);
        // The handlers below capture this object, so a click changes the configuration that the
        // running game reads.
        var ads = GameConfig.Instance.AdsMediation;
        // The expression x ^= true inverts the value and yields the new one, which the caption
        // then shows.
        AddSwitch(cells, "Banners", ads.IsBannerEnabled, () => ads.IsBannerEnabled ^= true);
        AddSwitch(cells, "Interstitials", ads.IsInterstitialEnabled, () => ads.IsInterstitialEnabled ^= true);
        cells.AddCell("Close", "Close", panel.Close);
    }

    /// <summary>Flips a stored switch that is off as shipped, and without which the tests of its format do nothing.</summary>
    private static void AddSwitch(GridLayout cells, string name, bool isOn, Func<bool> flip)
    {
        // The first caption uses the value at the time of building. A click calls flip and writes
        // what it returns, so "Banners: False" becomes "Banners: True".
        var cell = cells.AddCell(name, $"{name}: {isOn}");
        cell.Clicked += () => cell.FindInChildren<Label>()!.Text = $"{name}: {flip()}";
    }
}
