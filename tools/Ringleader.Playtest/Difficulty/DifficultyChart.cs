using SkiaSharp;

namespace Ringleader.Playtest;

/// <summary>
/// The curve as a picture: the share of tries won at each level as a line, over bars of the rings at the board. A level that
/// stands out as a wall, far below its neighbours or below the floor, is marked in the colour of harm.
/// </summary>
internal static class DifficultyChart
{
    private const int Width = 1500, Height = 820;
    private const float Left = 100, Right = 110, Top = 120, Bottom = 90;

    /// <summary>Below this share of wins a level is a wall whatever its neighbours do.</summary>
    private const double Floor = 0.4;

    /// <summary>A level this far under the lower of its two neighbours is a wall.</summary>
    private const double Drop = 0.2;

    /// <summary>From a wall's point to the foot of the share written under it.</summary>
    private const float WallLabelDrop = 34;

    /// <summary>The scales are marked at this many steps.</summary>
    private const int Steps = 5;

    public static void Save(IReadOnlyList<LevelCurvePoint> curve, string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        Paint(surface.Canvas, curve);
        using var image = surface.Snapshot();
        Pictures.Save(image, path);
    }

    /// <summary>Whether the level at that index is far harder than what comes round it.</summary>
    public static bool IsWall(IReadOnlyList<LevelCurvePoint> curve, int index)
    {
        var neighbours = (int[])[index - 1, index + 1];
        var easier = neighbours.Where(other => other >= 0 && other < curve.Count).Select(other => curve[other].Won).DefaultIfEmpty(0).Min();
        return curve[index].Won < Floor || curve[index].Won < easier - Drop;
    }

    private static void Paint(SKCanvas canvas, IReadOnlyList<LevelCurvePoint> curve)
    {
        var plot = new SKRect(Left, Top, Width - Right, Height - Bottom);
        var mostRings = Steps * RoundStep((float)curve.Select(level => level.Rings).DefaultIfEmpty(0).Max() / Steps);
        var pitch = plot.Width / Math.Max(1, curve.Count);
        float X(int index) => plot.Left + pitch * (index + 0.5f);
        float WonY(double won) => plot.Bottom - (float)won * plot.Height;
        float RingsY(double rings) => plot.Bottom - (float)rings / mostRings * plot.Height;

        using var face = new SKFont(Font.Default.Typeface, 22);
        using var small = new SKFont(Font.Default.Typeface, 17);
        using var title = new SKFont(Font.Default.Typeface, 34);
        using var ink = Brush(Palette.Ink);
        using var soft = Brush(Palette.Ink.Lighter(0.45f));
        using var grid = Stroke(Color.Hex(0xEEF2FF), 2);
        using var coin = Brush(Palette.Coin);
        using var line = Stroke(Palette.Violet, 5);
        using var good = Brush(Palette.Good);
        using var bad = Brush(Palette.Bad);
        using var rim = Stroke(Color.White, 3);

        canvas.Clear(SKColors.White);
        canvas.DrawText("Share of tries won by a person, level by level", Left, 56, SKTextAlign.Left, title, ink);
        canvas.DrawText("line and left scale: tries won  ·  bars and right scale: mean rings at the board  ·  red: a wall", Left, 92,
            SKTextAlign.Left, small, soft);

        for (var step = 0; step <= Steps; step++)
        {
            var y = WonY(step / (double)Steps);
            canvas.DrawLine(plot.Left, y, plot.Right, y, grid);
            canvas.DrawText($"{100 * step / Steps}%", plot.Left - 14, y + 8, SKTextAlign.Right, face, ink);
            canvas.DrawText($"{mostRings * step / Steps:0}", plot.Right + 14, y + 8, SKTextAlign.Left, face, soft);
        }

        for (var index = 0; index < curve.Count; index++)
        {
            var bar = SKRect.Create(X(index) - pitch * 0.3f, RingsY(curve[index].Rings), pitch * 0.6f, plot.Bottom - RingsY(curve[index].Rings));
            canvas.DrawRoundRect(bar, 5, 5, coin);
            canvas.DrawText($"{curve[index].Level}", X(index), plot.Bottom + 32, SKTextAlign.Center, face, ink);
        }

        for (var index = 1; index < curve.Count; index++)
            canvas.DrawLine(X(index - 1), WonY(curve[index - 1].Won), X(index), WonY(curve[index].Won), line);

        for (var index = 0; index < curve.Count; index++)
        {
            var (x, y, isWall) = (X(index), WonY(curve[index].Won), IsWall(curve, index));
            canvas.DrawCircle(x, y, isWall ? 11 : 8, isWall ? bad : good);
            canvas.DrawCircle(x, y, isWall ? 11 : 8, rim);
            if (isWall)
            {
                // A wall is most often a dip, whose line rises to either side of the point: under it, or beside it where it stands
                // on the floor of the plot, the share is clear of the line.
                var (labelX, labelY, align) = y + WallLabelDrop <= plot.Bottom - small.Size / 2
                    ? (x, y + WallLabelDrop, SKTextAlign.Center)
                    : (x + 16, y + small.Size / 3, SKTextAlign.Left);
                canvas.DrawText(curve[index].WonInHundred, labelX, labelY, align, small, rim);
                canvas.DrawText(curve[index].WonInHundred, labelX, labelY, align, small, bad);
            }
        }

        canvas.DrawText("level", plot.MidX, Height - 18, SKTextAlign.Center, face, ink);
    }

    /// <summary>The least of 1, 2 and 5 times a power of ten that is at least this, so that the scale reads in round numbers.</summary>
    private static float RoundStep(float least)
    {
        var power = MathF.Pow(10, MathF.Floor(MathF.Log10(MathF.Max(least, 1))));
        return ((float[])[1, 2, 5, 10]).Select(factor => factor * power).First(step => step >= least);
    }

    private static SKPaint Brush(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    private static SKPaint Stroke(Color color, float width) =>
        new() { Color = color.ToSkia(), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
}
