/*
 * Holds pixel rectangles whose edges are rounded to whole pixels when made by Between.
 */
namespace Ringleader.Engine;

/// <summary>A rectangle of whole pixels, from the lower left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// A max below min is raised to it, so the size is never negative. Within relies on this: areas
    /// that don't meet give an empty one.
    /// </summary>
    public static PixelArea Between(Vector2 min, Vector2 max)
    {
        (min, max) = (Vector2.Round(min), Vector2.Round(Vector2.Max(min, max)));
        return new PixelArea((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Max => Min + Size;

    public PixelArea MovedBy(int x, int y) => this with { X = X + x, Y = Y + y };

    public PixelArea Within(PixelArea other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
