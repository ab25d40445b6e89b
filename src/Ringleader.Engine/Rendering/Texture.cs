using System.Runtime.InteropServices;

namespace Ringleader.Engine;

/// <summary>A picture in memory. Its first row is the top one and lies at v = 0.</summary>
public sealed class Texture(int width, int height)
{
    private byte[]? _pixels;

    public static Texture White { get; } = Painted(1, 1, _ => Color.White);

    public int Width => width;
    public int Height => height;

    /// <summary>Red, green and blue already multiplied by alpha, then alpha. Call <see cref="MarkChanged"/> after writing.</summary>
    public byte[] Pixels => _pixels ??= new byte[width * height * 4];

    /// <summary>Whether the picture tiles; otherwise its border is stretched outwards.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, so that the picture does not shimmer when it is shown far below its size.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>When set, the host draws this into the texture at first use and ignores <see cref="Pixels"/>.</summary>
    public Lazy<DrawList>? Subject { get; internal init; }

    /// <summary>The subject is drawn in plain white.</summary>
    public bool IsSilhouette { get; internal init; }

    /// <summary>Rises with every change, so that a host knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Makes a texture from the colour at each pixel's texture coordinate.</summary>
    public static Texture Painted(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats, HasMipmaps = true };
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        for (int i = 0; i < width * height; i++)
        {
            Color color = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            pixels[i] = (color * new Color(color.A, color.A, color.A)).ToRgba32();
        }

        return texture;
    }

    public void MarkChanged() => Version++;
}
