namespace Ringleader.Engine;

/// <summary>Colour and alpha along 0 to 1, each with its own keys in rising order. Keys may be changed in place.</summary>
public sealed class Gradient
{
    /// <summary>Spreads the colours, with their alphas, evenly. Without any it is white.</summary>
    public Gradient(params ReadOnlySpan<Color> colors)
    {
        ColorKeys = new (float, Color)[colors.Length];
        AlphaKeys = new (float, float)[colors.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            var time = (float)i / Math.Max(1, colors.Length - 1);
            ColorKeys[i] = (time, colors[i]);
            AlphaKeys[i] = (time, colors[i].A);
        }
    }

    public (float Time, Color Color)[] ColorKeys { get; set; }

    public (float Time, float Alpha)[] AlphaKeys { get; set; }

    public Gradient Copy() => new() { ColorKeys = [.. ColorKeys], AlphaKeys = [.. AlphaKeys] };

    public Color Evaluate(float time)
    {
        var (fromColor, toColor, colorShare) = Between(ColorKeys, time, Color.White);
        var (fromAlpha, toAlpha, alphaShare) = Between(AlphaKeys, time, 1f);
        return Color.Lerp(fromColor, toColor, colorShare).WithAlpha(Maths.Lerp(fromAlpha, toAlpha, alphaShare));
    }

    private static (T From, T To, float Share) Between<T>((float Time, T Value)[] keys, float time, T withoutKeys)
    {
        if (keys.Length == 0)
            return (withoutKeys, withoutKeys, 0);

        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var previous = keys[Math.Max(0, next - 1)];
        return (previous.Value, keys[next].Value, Maths.InverseLerp(previous.Time, keys[next].Time, time));
    }
}
