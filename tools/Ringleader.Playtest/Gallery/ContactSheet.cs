/*
 * Scales named textures to one width, sets them out in grids and writes each grid as a PNG. Save
 * works out one cell height for the whole list and from it how many pictures a sheet holds, then
 * hands each chunk to Paint. Paint returns an image that Save disposes of once it is written.
 */
using SkiaSharp;

namespace Ringleader.Playtest;

/// <summary>Lays pictures out side by side, each above its name.</summary>
internal static class ContactSheet
{
    private const int Columns = 6;
    private const int MostHeight = 1400;
    private const int CellWidth = 320;
    private const int CaptionHeight = 26;
    private const int Gap = 6;

    /// <summary>Writes "<paramref name="stem"/>.png", then "-2.png" and so on when one sheet cannot hold them all.</summary>
    public static void Save(IReadOnlyList<(string Name, Texture Picture)> pictures, string stem)
    {
        // Max below throws on an empty list, so a page without pictures writes no sheet.
        if (pictures.Count == 0)
            return;

        // The tallest scaled picture sets the height of every cell: 1920 by 1080 gives 1080 * 320
        // / 1920 = 180.
        var cellHeight = pictures.Max(item => item.Picture.Height * CellWidth / item.Picture.Width);
        // With cells of 180 this is 1400 / 206 = 6 rows, so 36 pictures a sheet. A cell taller
        // than the limit still gets one row, since Chunk throws on a size of 0.
        var rows = Math.Max(1, MostHeight / (cellHeight + CaptionHeight));
        foreach (var (index, sheet) in pictures.Chunk(Columns * rows).Index())
        {
            using var image = Paint(sheet, cellHeight);
            Pictures.Save(image, index == 0 ? $"{stem}.png" : $"{stem}-{index + 1}.png");
        }
    }

    private static SKImage Paint((string Name, Texture Picture)[] pictures, int cellHeight)
    {
        var (pitchX, pitchY) = (CellWidth + Gap, cellHeight + CaptionHeight);
        // The row count rounds up: 8 pictures give (8 + 5) / 6 = 2 rows.
        var (columns, rows) = (Math.Min(Columns, pictures.Length), (pictures.Length + Columns - 1) / Columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * pitchX - Gap, rows * pitchY));
        using var font = new SKFont(Font.Default.Typeface, 15);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        surface.Canvas.Clear(SKColors.White);
        foreach (var (index, (name, picture)) in pictures.Index())
        {
            var (left, top) = (index % Columns * pitchX, index / Columns * pitchY);
            using var image = Pictures.ToImage(picture);
            var cell = SKRect.Create(left, top, CellWidth, (float)picture.Height * CellWidth / picture.Width);
            surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // Measured from the shared cell height, not the picture's own, so that captions in a
            // row line up under pictures of different heights.
            surface.Canvas.DrawText(name, cell.MidX, top + cellHeight + font.Size + 2, SKTextAlign.Center, font, ink);
        }

        return surface.Snapshot();
    }
}
