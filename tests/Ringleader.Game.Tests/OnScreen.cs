namespace Ringleader.Tests;

/// <summary>Where something stands in the main camera's picture: the rectangle round it, and how far away it lies.</summary>
internal readonly record struct OnScreen(Rect Area, float Nearest, float Farthest)
{
    /// <param name="camera">The main camera by default.</param>
    public static OnScreen Of(Bounds bounds, Camera? camera = null)
    {
        camera ??= CameraManager.Instance.MainCamera;
        var corners = Enumerable.Range(0, 8).Select(corner => camera.WorldToScreen(new Vector3(
            (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
            (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
            (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z))).ToList();
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        return new(Rect.Between(min.AsVector2(), max.AsVector2()), min.Z, max.Z);
    }

    /// <summary>The pixels that a text or a picture on a screen canvas covers as it is drawn, which may be more or less than its rectangle.</summary>
    public static Rect Drawn(CanvasElement element)
    {
        var pixels = element.Bounds.Transformed(element.FindInParents<Canvas>()!.WorldToPixels);
        return Rect.Between(pixels.Min.AsVector2(), pixels.Max.AsVector2());
    }

    public static bool Meet(Rect one, Rect other) => one.Within(other).Size is { X: > 0, Y: > 0 };

    public bool Overlaps(OnScreen other) => Meet(Area, other.Area);
}
