namespace Ringleader.Engine;

/// <summary>The loudness of a note over time, in seconds. It starts and ends at silence, so no note clicks.</summary>
public readonly record struct Envelope(float Attack, float Hold, float Release)
{
    public float Length => Attack + Hold + Release;

    /// <summary>A sudden start that dies away.</summary>
    public static Envelope Struck(float release) => new(0.003f, 0, release);

    public float At(float time)
    {
        if (time < Attack)
            return time / Attack;

        var left = Math.Clamp((Length - time) / Release, 0, 1);
        return left * left * left;
    }
}
