namespace Ringleader.Content;

/// <summary>
/// The paint and rank of one level of a gun: plain, striped, chromed, black, gold. The type's own colour shows on all of
/// them.
/// </summary>
/// <param name="Level">From 1.</param>
/// <param name="Body">The big parts.</param>
/// <param name="Accent">Stripes, fins and sights.</param>
/// <param name="Metal">Barrels and fittings.</param>
internal sealed record GunFinish(int Level, Color Body, Color Accent, Color Metal)
{
    public const int Levels = 5;

    private static readonly Color Iron = Color.Hex(0x59618F);
    private static readonly Color Chrome = Color.Hex(0xDDE5F7);
    private static readonly Color Black = Color.Hex(0x2F3568);
    private static readonly Color Gold = Color.Hex(0xFFC42E);

    /// <summary>The one thing by which a level makes a gun stronger: it fires two layers a shot.</summary>
    public bool HasTwoMuzzles => Level >= 4;

    public float Scale => 1 + 0.03f * Level;

    public static GunFinish Of(int level, Color type, Color typeOnGold) => level switch
    {
        1 => new(level, type, type.Darker(0.25f), Iron),
        2 => new(level, type, Color.White, Iron),
        3 => new(level, type, Palette.Coin, Chrome),
        4 => new(level, Black, type.Lighter(0.1f), Chrome),
        _ => new(level, Gold, typeOnGold, Color.White),
    };
}
