using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ringleader.Engine;

/// <summary>A typeface, measured in ems. What the game's own lacks is taken from the system's fonts.</summary>
public sealed class Font
{
    // Large enough that the rasteriser's rounding does not show in the measurements.
    private const float MeasuringSize = 512;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Font> SystemFonts = [];
    private static readonly Dictionary<char, Glyph> Glyphs = [];

    private readonly Lazy<SKFont> _face;
    private readonly Dictionary<(char, char), float> _kerning = [];
    private SKShaper? _shaper;

    private Font(Func<SKTypeface> load) =>
        _face = new(() => new SKFont(load(), MeasuringSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None });

    /// <summary>Inter Bold.</summary>
    public static Font Default { get; } =
        new(() => SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream("Inter-Bold.ttf")));

    public SKTypeface Typeface => _face.Value.Typeface;

    /// <summary>Whether some font on this machine has every letter of a text.</summary>
    public static bool CanShow(string text) => text.All(letter => !char.IsLetter(letter) || GlyphOf(letter).Id != 0);

    internal static Glyph GlyphOf(char letter)
    {
        lock (Gate)
        {
            if (!Glyphs.TryGetValue(letter, out var glyph))
                Glyphs[letter] = glyph = Find(letter);
            return glyph;
        }
    }

    internal float Kerning(char left, char right)
    {
        if (this != Default || !char.IsLetter(left) || !char.IsLetter(right))
            return 0;
        lock (Gate)
        {
            if (!_kerning.TryGetValue((left, right), out var kerning))
            {
                kerning = Shaped($"{left}{right}").Width / MeasuringSize - GlyphOf(left).Advance - GlyphOf(right).Advance;
                _kerning[(left, right)] = kerning;
            }
            return kerning;
        }
    }

    /// <summary>Appends the glyphs of a run whose letters combine and reorder, and returns its width.</summary>
    internal float Shape(string run, float start, List<PlacedGlyph> glyphs)
    {
        lock (Gate)
        {
            var shaped = Shaped(run);
            for (var i = 0; i < shaped.Codepoints.Length; i++)
            {
                var place = new Vector2(shaped.Points[i].X, -shaped.Points[i].Y) / MeasuringSize;
                glyphs.Add(new(this, (ushort)shaped.Codepoints[i], place + new Vector2(start, 0)));
            }
            return shaped.Width / MeasuringSize;
        }
    }

    /// <summary>The shape of a glyph at a size, with y down from its baseline.</summary>
    internal SKPath PathOf(ushort glyph, float size)
    {
        lock (Gate)
        {
            var path = _face.Value.GetGlyphPath(glyph) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
            return path;
        }
    }

    private static Glyph Find(char letter)
    {
        var font = Default;
        if (!font._face.Value.ContainsGlyph(letter)
            && SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, null, letter) is { } match)
        {
            font = SystemFonts.GetValueOrDefault(match.FamilyName) ?? (SystemFonts[match.FamilyName] = new Font(() => match));
        }
        var id = font._face.Value.GetGlyph(letter);
        return new(font, id, font._face.Value.MeasureText([id]) / MeasuringSize);
    }

    private SKShaper.Result Shaped(string text) => (_shaper ??= new SKShaper(_face.Value.Typeface)).Shape(text, _face.Value);

    internal readonly record struct Glyph(Font Font, ushort Id, float Advance);
}
