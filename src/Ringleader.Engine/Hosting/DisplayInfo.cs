namespace Ringleader.Engine;

/// <summary>The picture's size in pixels and its density. The safe area is what the insets leave of it.</summary>
public readonly record struct DisplayInfo(int Width, int Height, float Dpi)
{
    private const float PhoneWidthInInches = 2.5f;

    public (int Left, int Bottom, int Right, int Top) SafeInsets { get; init; }

    public Vector2 Size => new(Width, Height);

    /// <summary>A picture with the density that makes it as wide as a phone, so that steering feels the same at every size.</summary>
    public static DisplayInfo PhoneSized(int width, int height) => new(width, height, width / PhoneWidthInInches);
}
