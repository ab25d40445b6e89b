using System.Globalization;

namespace Ringleader.Desktop;

/// <summary>The size of a window, and the place of the picture in it.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 160;
    public const int Largest = 8192;

    private const float WidestPicture = 9f / 16;
    private const float NarrowestPicture = 9f / 21;

    public static WindowSize Standard => new(540, 960);

    /// <summary>The largest area in the middle that has the shape of some phone. Bars fill the rest.</summary>
    public PixelArea PictureArea
    {
        get
        {
            var width = Math.Clamp((int)MathF.Ceiling(Height * WidestPicture), 1, Math.Max(Width, 1));
            var height = Math.Clamp((int)MathF.Ceiling(width / NarrowestPicture), 1, Math.Max(Height, 1));
            return new PixelArea((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    /// <summary>
    /// This size where it fits in the room, and otherwise the largest of the same shape that does, though no side below the
    /// smallest. The picture keeps its own shape between bars whatever the window's.
    /// </summary>
    public WindowSize FittedInto(WindowSize room)
    {
        var scale = Math.Min(1, Math.Min((double)room.Width / Width, (double)room.Height / Height));
        return new WindowSize(Fitted(Width * scale, room.Width), Fitted(Height * scale, room.Height));
    }

    /// <summary>A portrait size of about this height.</summary>
    public static WindowSize OfHeight(int height) => new(height / 16 * 9, height / 16 * 16);

    /// <summary>Reads "540x960"; gives nothing for other text, or for a size that no window should have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down
            ? new WindowSize(across, down)
            : null;

    private static int Fitted(double side, int room) => Math.Clamp((int)side, Smallest, Math.Max(room, Smallest));

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest
            ? side
            : null;
}
