/*
 * Turns a captured texture into a Skia image and writes it as a PNG, overwriting a file of the
 * same name.
 */
using SkiaSharp;

namespace Ringleader.Playtest;

/// <summary>Writes PNG files.</summary>
internal static class Pictures
{
    public static void Save(Texture capture, string path)
    {
        using var image = ToImage(capture);
        Save(image, path);
    }

    public static void Save(SKImage image, string path)
    {
        // A bare file name has no folder part, so the path is made full first; CreateDirectory
        // accepts a folder that exists.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var encoded = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, encoded.ToArray());
    }

    public static SKImage ToImage(Texture capture) =>
        SKImage.FromPixelCopy(new SKImageInfo(capture.Width, capture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), capture.Pixels);
}
