namespace Ringleader.Content;

/// <summary>The hints that point at the two upgrade buttons, one after the other.</summary>
internal static class UpgradesTutorial
{
    /// <param name="host">Must be active from the start, to hear of every level.</param>
    public static void AddTo(SceneObject host, UIUpgradeButtonClickResponse layers, UIUpgradeButtonClickResponse income) =>
        host.Add(new IncrementalButtonsTutorial
        {
            m_InitialLayersButton = layers,
            m_IncomeButton = income,
            m_LayersWindow = Hint(layers, "Start with\nmore layers!"),
            m_IncomeWindow = Hint(income, "Earn more\ncoins!"),
        });

    private static UIShowHide Hint(Component button, string words)
    {
        var hint = button.AddGroup("Hint");
        hint.Alpha = 0;
        var bubble = hint.AddBox("Bubble").At(0, 70, Anchor.Top).Swaying(0, 5, 1);
        bubble.AddPanel("Tip", 30, 30, Palette.Orange, 5).At(0, -38).Tilted(45);
        bubble.AddPanel("Sheet", 190, 80, Palette.Orange);
        bubble.AddLabel("Words", words, 25, 170);
        hint.AddIcon("Hand", Icons.Hand, 84).At(-22, 6, Anchor.BottomRight).Tilted(25).Pulsing(0.12f, 0.8f);
        return hint.Owner.Add<UIShowHide>();
    }
}
