using SkiaSharp;

namespace Ringleader.Engine;

/// <summary>White pictures of glyphs and of their outlines, in a few sizes. Each is added to an atlas at its first use.</summary>
internal static class GlyphPictures
{
    private const int WorldSize = 72;

    /// <summary>Ems of rounded stroke that make the default font heavier and softer.</summary>
    private const float AddedWeight = 0.04f;

    private static readonly Dictionary<(Atlas, Font, ushort, int, float), (AtlasRegion, Rect)> Pictures = [];
    private static readonly ushort[] Digits = [.. "0123456789".Select(digit => Font.GlyphOf(digit).Id)];
    private static readonly ushort DivisionSign = Font.GlyphOf('÷').Id;

    /// <summary>The pixels to an em of the pictures that look sharp at a size on the screen, or in the world when there is none.</summary>
    public static int SizeFor(float? shownSize) => shownSize switch
    {
        null => WorldSize,
        <= 20 => 24,
        <= 34 => 40,
        <= 72 => 72,
        _ => 128,
    };

    /// <summary>A picture, and the area that it covers in ems from the glyph's origin.</summary>
    public static (AtlasRegion Region, Rect Area) Get(Atlas atlas, Font font, ushort id, int size, float outline)
    {
        lock (Pictures)
        {
            if (Pictures.TryGetValue((atlas, font, id, size, outline), out var picture))
                return picture;

            // Every change of the atlas costs an upload, so a number that counts in play gets all its digits at once.
            foreach (var added in font == Font.Default && size == WorldSize && Digits.Contains(id) ? Digits : [id])
                Pictures[(atlas, font, added, size, outline)] = Paint(atlas, font, added, size, outline);
            return Pictures[(atlas, font, id, size, outline)];
        }
    }

    /// <summary>The font's own has its dots so near the bar that, outlined and seen from afar, it passes for a plus.</summary>
    private static SKPath OpenDivisionSign(int size)
    {
        const float middle = 0.31f, height = -0.36f, barLength = 0.56f, barWidth = 0.08f, dotOffset = 0.31f, dotRadius = 0.072f;
        using var sign = new SKPathBuilder();
        sign.AddRect(SKRect.Create(middle - barLength / 2, height - barWidth / 2, barLength, barWidth));
        sign.AddCircle(middle, height - dotOffset, dotRadius);
        sign.AddCircle(middle, height + dotOffset, dotRadius);
        var path = sign.Detach();
        path.Transform(SKMatrix.CreateScale(size, size));
        return path;
    }

    private static (AtlasRegion, Rect) Paint(Atlas atlas, Font font, ushort id, int size, float outline)
    {
        var stroke = size * (2 * outline + (font == Font.Default ? AddedWeight : 0));
        var margin = (int)(stroke / 2) + 3;
        using var path = font == Font.Default && id == DivisionSign ? OpenDivisionSign(size) : font.PathOf(id, size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
        var box = SKRectI.Inflate(SKRectI.Round(path.Bounds), margin, margin);
        var region = atlas.Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            paint.IsStroke = stroke > 0;
            if (paint.IsStroke)
                canvas.DrawPath(path, paint);
        });
        return (region, new Rect(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Width, box.Height) / size));
    }
}
