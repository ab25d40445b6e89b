namespace Ringleader.Engine;

/// <summary>A rectangle along the axes, from its lower left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Max => Min + Size;

    public readonly Vector2 Center => At(new(0.5f));

    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>The point at a share of the width and of the height.</summary>
    public readonly Vector2 At(Vector2 share) => Min + Size * share;

    public readonly bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanOrEqualAll(point, Max);

    public readonly Rect Within(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
