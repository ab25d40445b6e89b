namespace Ringleader.Content;

/// <summary>The game's colours, in the world and on screens.</summary>
public static class Palette
{
    public static readonly Color Pink = Color.Hex(0xFF4D6D);
    public static readonly Color Orange = Color.Hex(0xFF9F1C);
    public static readonly Color Yellow = Color.Hex(0xFFD93D);
    public static readonly Color Mint = Color.Hex(0x3DDC84);
    public static readonly Color Cyan = Color.Hex(0x2EC4F1);
    public static readonly Color Violet = Color.Hex(0x6C63FF);
    public static readonly Color Magenta = Color.Hex(0xD65DFF);

    /// <summary>The colours of a stack, from the inside out.</summary>
    public static readonly Color[] Layers = [Pink, Orange, Yellow, Mint, Cyan, Violet, Magenta];

    public static readonly Color Good = Color.Hex(0x22C55E);
    public static readonly Color Bad = Color.Hex(0xFF4D5E);
    public static readonly Color Coin = Color.Hex(0xFFD23F);
    public static readonly Color Ink = Color.Hex(0x232A5C);

    /// <summary>Dialogs and cards.</summary>
    public static readonly Color Card = Color.Hex(0x3D4699);

    /// <summary>What is sunk into a card: cells, slots and the tracks of bars.</summary>
    public static readonly Color Well = Color.Hex(0x2B3274);

    /// <summary>Text that should not call for attention.</summary>
    public static readonly Color Mist = Color.Hex(0xCDD3FF);
}
