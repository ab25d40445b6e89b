/*
 * Draws a tinted sprite or plain rectangle, whole or partly filled. Paint picks the texture region
 * and colour, then sends an unfinished radial fill to PaintSector and the rest to PaintSlices.
 * PaintSlices clips to FilledArea, which Mask reads too, so a mask follows a straight fill, while
 * a radial one gives it the whole rectangle.
 */
namespace Ringleader.Engine;

/// <summary>Shows a sprite, or without one a plain rectangle of its colour.</summary>
public sealed class Image : CanvasElement
{
    public Image() => Size = Vector2.One;

    public Sprite? Sprite { get; set; }

    /// <summary>Only its <see cref="Engine.Material.Desaturate"/> is used.</summary>
    public Material? Material { get; set; }

    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Scales the border of a sprite that has one, and so the roundness of its corners.</summary>
    public float BorderScale { get; set; } = 1;

    internal Rect FilledArea
    {
        get
        {
            var area = Area;
            return Fill switch
            {
                FillMode.LeftToRight => area with { Width = area.Width * FillAmount },
                FillMode.BottomToTop => area with { Height = area.Height * FillAmount },
                _ => area,
            };
        }
    }

    internal override void Paint(CanvasPainter painter)
    {
        var sprite = Sprite ?? Sprite.Plain;
        var isGrey = Material is { Desaturate: > 0.5f };
        var (texture, uv) = isGrey ? sprite.GreyRegion : sprite.RegionIn(painter.Atlas);
        // The tint is greyed along with the picture, since a coloured one would bring colour back.
        var color = (isGrey ? Grey(Color) : Color) * painter.Tint;
        if (Fill == FillMode.Radial && FillAmount < 1)
            PaintSector(painter, texture, uv, color);
        else
            PaintSlices(painter, texture, uv, color);
    }

    private static Color Grey(Color color)
    {
        var brightness = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return new(brightness, brightness, brightness, color.A);
    }

    /// <summary>The point of the unit square's edge that lies a share of a turn clockwise from the top.</summary>
    private static Vector2 EdgePoint(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        // Dividing by twice the larger coordinate pushes the circle's point out to the square: an
        // eighth of a turn gives (0.71, 0.71) / 1.41, the corner (1, 1).
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private void PaintSector(CanvasPainter painter, Texture texture, Rect uv, Color color)
    {
        const float Octant = 1f / 8;
        var area = Area;
        // Corners lie at odd eighths, so no step cuts across one. An amount of 0.3 gives triangles
        // ending at 0.125, 0.25 and 0.3, each a quad with its last point doubled.
        for (float turn = 0; turn < FillAmount; turn += Octant)
        {
            Vector2 from = EdgePoint(turn), to = EdgePoint(MathF.Min(turn + Octant, FillAmount));
            var end = (area.At(to), uv.At(to));
            painter.AddQuad(texture, [(area.Center, uv.Center), (area.At(from), uv.At(from)), end, end], color);
        }
    }

    private void PaintSlices(CanvasPainter painter, Texture texture, Rect uv, Color color)
    {
        Rect area = Area, filled = FilledArea;
        var spriteBorder = Sprite?.Border ?? 0;
        // At most half the shorter side, so that opposite borders can't cross: 16 becomes 10 in an
        // area of 100 by 20.
        var border = new Vector2(MathF.Min(spriteBorder * BorderScale, MathF.Min(area.Width, area.Height) / 2));
        var share = new Vector2(spriteBorder) / (Sprite?.Size ?? Vector2.One);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.At(share), uv.At(Vector2.One - share), uv.Max];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var whole = Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
            var shown = whole.Within(filled);
            // Without a border the outer slices are empty; skipping them also keeps the division
            // by whole.Size below from dividing by zero.
            if (shown.Width <= 0 || shown.Height <= 0)
                continue;
            var uvMin = new Vector2(uvCuts[column].X, uvCuts[row].Y);
            var uvSize = new Vector2(uvCuts[column + 1].X, uvCuts[row + 1].Y) - uvMin;
            // Fills grow from the lower left, so a cut slice keeps its uvMin and only its size
            // shrinks: 20 shown of 80 takes a quarter of the uv width.
            painter.AddQuad(texture, shown, new Rect(uvMin, uvSize * shown.Size / whole.Size), color);
        }
    }
}
