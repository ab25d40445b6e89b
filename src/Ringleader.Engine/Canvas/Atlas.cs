using SkiaSharp;

namespace Ringleader.Engine;

/// <summary>Paints sprites and glyphs in rows on shared textures, so that they draw together.</summary>
internal sealed class Atlas
{
    private const int PageSize = 1024;
    private const int BytesPerPixel = 4;

    // Keeps neighbours out of each other in the first few mipmaps.
    private const int Gap = 6;

    private readonly Lock _gate = new();
    private Texture? _page;
    private int _x;
    private int _y;
    private int _rowHeight;

    public static Atlas Screen { get; } = new();

    /// <summary>
    /// Labels in the world are drawn strictly from far to near, so each would cost draw calls of its own if its badge, outline and
    /// letters lay on different pages. Apart from the screens' many pictures, they all fit on one.
    /// </summary>
    public static Atlas World { get; } = new();

    public AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        lock (_gate)
        {
            var (page, left, top) = Math.Max(width, height) > PageSize / 3 ? (NewTexture(width, height), 0, 0) : Reserve(width, height);
            for (var row = 0; row < height; row++)
            {
                var source = bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, width * BytesPerPixel);
                source.CopyTo(page.Pixels.AsSpan(((top + row) * page.Width + left) * BytesPerPixel));
            }
            page.MarkChanged();
            var pageSize = new Vector2(page.Width, page.Height);
            return new(page, new Rect(new Vector2(left, top + height) / pageSize, new Vector2(width, -height) / pageSize));
        }
    }

    private (Texture Page, int Left, int Top) Reserve(int width, int height)
    {
        if (_x + width + Gap > PageSize)
            (_x, _y, _rowHeight) = (Gap, _y + _rowHeight + Gap, 0);
        if (_page is null || _y + height + Gap > PageSize)
            (_page, _x, _y, _rowHeight) = (NewTexture(PageSize, PageSize), Gap, Gap, 0);
        var place = (_page, _x, _y);
        _x += width + Gap;
        _rowHeight = Math.Max(_rowHeight, height);
        return place;
    }

    private static Texture NewTexture(int width, int height) => new(width, height) { HasMipmaps = true };
}
