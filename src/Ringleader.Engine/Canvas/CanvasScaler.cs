namespace Ringleader.Engine;

/// <summary>Scales a screen canvas with the screen, so that a layout made for one resolution serves at all.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(540, 960);

    /// <summary>0 keeps the canvas as wide as the reference, 1 as high.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    internal float ScaleFor(Vector2 screen)
    {
        var ratio = screen / ReferenceResolution;
        return ratio.X * MathF.Pow(ratio.Y / ratio.X, Maths.Clamp01(MatchWidthOrHeight));
    }
}
