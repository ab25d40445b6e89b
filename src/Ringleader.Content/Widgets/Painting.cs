using SkiaSharp;

namespace Ringleader.Content;

/// <summary>Short ways to paint sprites. Shapes are written as SVG path data.</summary>
public static class Painting
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    extension(SKCanvas canvas)
    {
        public void Fill(string shape, Color color) => canvas.Draw(shape, Brush(color));

        /// <summary>A line with round ends and corners.</summary>
        public void Stroke(string shape, Color color, float width)
        {
            var paint = Brush(color);
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.Draw(shape, paint);
        }

        /// <summary>Fills with colours that run evenly from one point to another.</summary>
        public void Shade(string shape, Vector2 from, Vector2 to, params Color[] colors) =>
            canvas.Shade(shape, SKShader.CreateLinearGradient(from, to, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

        /// <summary>Fills with colours that run evenly outwards from a centre.</summary>
        public void Shade(string shape, Vector2 center, float radius, params Color[] colors) =>
            canvas.Shade(shape, SKShader.CreateRadialGradient(center, radius, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

        private void Shade(string shape, SKShader shader)
        {
            using (shader)
                canvas.Draw(shape, new SKPaint { IsAntialias = true, Shader = shader });
        }

        private void Draw(string shape, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            using (paint)
                canvas.DrawPath(path, paint);
        }
    }

    public static string Circle(float x, float y, float radius) => RoundBox(x - radius, y - radius, 2 * radius, 2 * radius, radius);

    public static string RoundBox(float x, float y, float width, float height, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        using var path = builder.Detach();
        return path.ToSvgPathData();
    }

    /// <summary>A closed shape through corners given by degrees clockwise from the top and by distance from a centre.</summary>
    public static string Polar(Vector2 center, IEnumerable<(float Degrees, float Radius)> corners) =>
        "M" + string.Join('L', corners.Select(corner =>
    {
        var (sin, cos) = MathF.SinCos(corner.Degrees * Maths.DegreesToRadians);
        return FormattableString.Invariant($"{center.X + sin * corner.Radius:0.##} {center.Y - cos * corner.Radius:0.##}");
    })) + "z";

    private static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };
}
