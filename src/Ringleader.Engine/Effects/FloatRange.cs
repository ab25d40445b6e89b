namespace Ringleader.Engine;

/// <summary>Bounds between which a value is drawn. A single number converts to a range that holds it alone.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(Chance chance) => chance.Range(Min, Max);
}
