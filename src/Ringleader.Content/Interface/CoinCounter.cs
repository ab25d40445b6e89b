namespace Ringleader.Content;

/// <summary>The coin total in the upper right corner.</summary>
internal static class CoinCounter
{
    private const float Width = 136;
    private const float Height = 44;
    private const float CoinSize = 42;

    public static CoinUpdater Build(CanvasRect body)
    {
        var pill = body.AddPanel("Coin Counter", Width, Height, Palette.Ink.Darker(0.3f).WithAlpha(0.6f), Height / 2)
            .At(-14 - Width / 2, Hud.TopRow, Anchor.TopRight);
        pill.AddLabel("CoinText", "0", 26, Width - CoinSize - 14).At(CoinSize / 2 - 3, 0);
        var coin = pill.AddIcon("CoinIcon", Icons.Coin, CoinSize).At(Height / 2, 0, Anchor.Left);
        coin.Owner.Add(Pop(1.25f));
        pill.AddBox("CoinMoveTarget", CoinSize, CoinSize).At(Height / 2, 0, Anchor.Left);

        // Both families of senders land here, but only the counter of the family in use writes the text.
        var usesCollectables = GameConfig.Instance.HUD.IsUseCollectables;
        pill.Owner.Add(new CollectableUpdater { Enabled = usesCollectables, m_IsUseTextFormat = true, m_TextFormat = "{0}" }).SetRefs();
        var counter = pill.Owner.Add(new CoinUpdater { Enabled = !usesCollectables });
        counter.SetRefs();
        return counter;
    }

    /// <summary>An animator that jumps to a scale and settles back.</summary>
    public static Scaler Pop(float scale) =>
        new() { SetInitialScaleStart = true, InitialScale = new(scale), FinalScale = Vector3.One, Duration = 0.25f, Ease = Ease.OutQuad };
}
