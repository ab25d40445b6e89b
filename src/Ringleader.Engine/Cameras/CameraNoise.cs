namespace Ringleader.Engine;

/// <summary>A smooth tremble of a virtual camera's aim.</summary>
public sealed class CameraNoise
{
    private const float SwingsPerSecond = 8;

    /// <summary>The most degrees that the aim strays.</summary>
    public float Amplitude { get; set; }

    internal Quaternion At(float seconds)
    {
        var phase = seconds * SwingsPerSecond * MathF.Tau;
        return Quaternion.Euler(new Vector3(Wave(phase), Wave(phase * 0.83f + 2), Wave(phase * 0.59f + 4) / 2) * Amplitude);
    }

    /// <summary>Two waves whose lengths share no beat.</summary>
    private static float Wave(float phase) => 0.65f * MathF.Sin(phase) + 0.35f * MathF.Sin(phase * MathF.E);
}
