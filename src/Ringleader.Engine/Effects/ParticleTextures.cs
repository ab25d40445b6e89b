namespace Ringleader.Engine;

/// <summary>White pictures for particles, each filling its square.</summary>
public static class ParticleTextures
{
    private const int Size = 64;

    /// <summary>How many pixels an edge takes to fade.</summary>
    private const float Sharpness = Size / 4f;

    public static Texture Disc => field ??= Paint(point => (1 - point.Length()) * Sharpness);

    public static Texture Glow => field ??= Paint(point => MathF.Pow(Maths.Clamp01(1 - point.Length()), 1.5f));

    public static Texture Ring => field ??= Paint(point => (0.1f - MathF.Abs(point.Length() - 0.9f)) * Sharpness);

    /// <summary>A twinkle with four points.</summary>
    public static Texture Sparkle =>
        field ??= Paint(point => (1 - MathF.Pow(MathF.Abs(point.X), 0.6f) - MathF.Pow(MathF.Abs(point.Y), 0.6f)) * Sharpness);

    /// <summary>Makes a picture from the cover at each point, where both coordinates run from -1 to 1.</summary>
    private static Texture Paint(Func<Vector2, float> coverAt) =>
        Texture.Painted(Size, Size, uv => Color.White.WithAlpha(Maths.Clamp01(coverAt(uv * 2 - Vector2.One))));
}
