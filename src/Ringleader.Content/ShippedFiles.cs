using SkiaSharp;

namespace Ringleader.Content;

/// <summary>The files that other programs open, and that therefore lie beside the game rather than inside it.</summary>
internal static class ShippedFiles
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "shipped", name);

    public static string AddressOf(string name) => new Uri(PathOf(name)).AbsoluteUri;

    public static Sprite Picture(string name, float width, float height) => new(width, height, canvas =>
    {
        using var image = SKImage.FromEncodedData(PathOf(name));
        if (image is not null)
            canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
    });
}
