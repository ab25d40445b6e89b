namespace Ringleader.Engine;

/// <summary>A frequency that glides evenly in pitch and then holds. A plain number is a steady one.</summary>
public readonly record struct Sweep(float From, float To, float Seconds)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz, 0);

    public float At(float time) => time >= Seconds ? To : From * MathF.Pow(To / From, time / Seconds);
}
