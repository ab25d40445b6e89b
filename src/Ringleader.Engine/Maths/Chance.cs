namespace Ringleader.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Chance(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>For whatever can change the course of play.</summary>
    public static Chance Game => World.Current.GameChance;

    /// <summary>For particles and sounds, so that they never disturb <see cref="Game"/>.</summary>
    public static Chance Effects => World.Current.EffectsChance;

    /// <summary>From 0 up to 1.</summary>
    public float Value() => _random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From the minimum to just below the end; the minimum when there is no such number.</summary>
    public int Range(int min, int end) => end > min ? _random.Next(min, end) : min;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 OnSphere()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Value());
}
