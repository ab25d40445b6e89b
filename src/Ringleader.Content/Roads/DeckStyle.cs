namespace Ringleader.Content;

/// <summary>The colours of a road's two bands and of its sides, and how thick it is.</summary>
internal sealed record DeckStyle(Color Band, Color OtherBand, Color Side, float Thickness)
{
    public static readonly DeckStyle Main = new(Color.White, Color.Hex(0xEEF2FF), Color.Hex(0xA9B1E8), 1.3f);
    public static readonly DeckStyle Bonus = new(Palette.Coin, Palette.Coin, Palette.Orange, 0.45f);
    public static readonly DeckStyle Floor = new(Color.White, Color.Hex(0xD5F7E6), Palette.Mint, 0.7f);
}
