/*
 * Configures the effect tails purely as data for TrailEffect, which does the building. Setting
 * Stripes gives ribbons and setting Mote gives particles; whatever is left out keeps TrailEffect's
 * defaults.
 */
namespace Ringleader.Content;

/// <summary>The tails that are effects. Their colours are strong enough to show on the white road.</summary>
internal static class TrailEffects
{
    /// <summary>
    /// The colours must stay above the properties: static initializers run in textual order, and
    /// Breeze reads Sky at once.
    /// </summary>
    private static readonly Color Sky = Color.Hex(0x8FDCFF);
    private static readonly Color Ember = Color.Hex(0xFF4B1F);

    /// <summary>
    /// Two ribbons centred at -0.18 and 0.18, with a clear gap of 0.24 between them.
    /// </summary>
    public static TailSkin Breeze { get; } = new TrailEffect("Breeze") { Stripes = [Sky, Sky], StripeWidth = 0.12f, StripeSpacing = 0.36f };

    public static TailSkin Bubbles { get; } = new TrailEffect("Bubbles")
    {
        Mote = () => new MeshBuilder().Sphere(0.5f, sides: 14),
        MoteColors = [Palette.Cyan, Sky, Palette.Magenta.Lighter(0.3f)],
        MoteMaterial = new Material { Gloss = 1, Rim = 1, Emission = 0.3f },
        MoteSize = 0.42f,
        MoteGravity = -1.6f,
    };

    public static TailSkin Stardust { get; } = new TrailEffect("Stardust")
    {
        Stripes = [Palette.Violet],
        StripeWidth = 0.34f,
        Mote = () => new MeshBuilder().Extrude(Outlines.Star(5, 0.6f, 0.28f), 0.2f),
        MoteColors = [Palette.Coin, Palette.Coin, Palette.Orange],
        MoteSpin = 420,
    };

    /// <summary>
    /// Spacing is 0.03 less than the width, so the bands overlap and no gap shows. The last of the
    /// layer colours is left out.
    /// </summary>
    public static TailSkin Rainbow { get; } = new TrailEffect("Rainbow")
    {
        Stripes = Palette.Layers[..^1],
        StripeWidth = 0.17f,
        StripeSpacing = 0.14f,
    };

    /// <summary>
    /// Ribbons 0.22 wide at the default spacing of 0.16 overlap by 0.06.
    /// </summary>
    public static TailSkin Blaze { get; } = new TrailEffect("Blaze")
    {
        Stripes = [Ember, Palette.Yellow, Ember],
        StripeWidth = 0.22f,
        Mote = () => new MeshBuilder()
            .Lathe([new(0, -0.45f), new(0.28f, -0.34f), new(0.38f, -0.1f), new(0.24f, 0.25f), new(0, 0.75f)], sides: 7),
        MoteColors = [Ember, Palette.Orange, Palette.Yellow],
        MoteMaterial = new Material { Unlit = true },
        MoteSize = 0.45f,
        MotesPerSecond = 50,
        MoteGravity = -2.5f,
    };
}
