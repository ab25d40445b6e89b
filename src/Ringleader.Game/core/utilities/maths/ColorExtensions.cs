/*
 * Edits colours by hue, saturation and value, and compares them in their packed 32-bit form. The
 * Add methods read the present component through toHsv, shift it and pass it to a Set method,
 * which rebuilds the colour with Color.FromHsv. Hue, saturation and value run from 0 to 1.
 */
namespace Ringleader;

/// <summary>The changes of hue, saturation and value all give an opaque colour.</summary>
public static class ColorExtensions
{
    /// <summary>
    /// A sum past a full turn starts again: 0.9 plus 0.2 gives 0.1.
    /// </summary>
    public static Color AddH(this Color color, float value) => color.SetH((toHsv(color).H + value) % 1);

    /// <summary>
    /// A grey has its hue reported as 0, so adding saturation to it gives a red.
    /// </summary>
    public static Color AddS(this Color color, float value) => color.SetHS(toHsv(color).H, Maths.Clamp01(toHsv(color).S + value));

    public static Color AddV(this Color color, float value) => color.SetV(Maths.Clamp01(toHsv(color).V + value));

    public static Color SetH(this Color color, float h) => color.SetHS(h, toHsv(color).S);

    public static Color SetV(this Color color, float v) => Color.FromHsv(toHsv(color).H, toHsv(color).S, v);

    public static Color SetHS(this Color color, float h, float s) => Color.FromHsv(h, s, toHsv(color).V);

    public static void ChangeAlpha(this CanvasElement graphic, float alpha) => graphic.Alpha = alpha;

    public static bool IsColorsEqual(Color a, Color b) => a.ToRgba32() == b.ToRgba32();

    /// <summary>Whether every channel, as a byte, differs by less than <paramref name="approx"/>.</summary>
    public static bool IsColorsApproximatelyEqual(Color a, Color b, byte approx) =>
        BitConverter.GetBytes(a.ToRgba32())
            .Zip(BitConverter.GetBytes(b.ToRgba32())).All(pair => Math.Abs(pair.First - pair.Second) < approx);

    private static (float H, float S, float V) toHsv(Color color)
    {
        (var r, var g, var b, _) = color;
        var max = MathF.Max(r, MathF.Max(g, b));
        var range = max - MathF.Min(r, MathF.Min(g, b));
        // Equal channels have no hue, and returning here keeps the divisions below from dividing
        // by zero.
        if (range == 0)
            return (0, 0, max);

        // The strongest channel picks the part of the colour circle, counted in sixths. Pure blue
        // gives 4, a hue of 0.667; (1, 0, 0.5) gives -0.5, which Repeat wraps to about 0.917.
        var sixths = max == r ? (g - b) / range : max == g ? 2 + (b - r) / range : 4 + (r - g) / range;
        return (Maths.Repeat(sixths / 6, 1), range / max, max);
    }
}
