namespace Ringleader.Engine;

/// <summary>What a routine yields: the thing that it waits for.</summary>
public readonly record struct Wait
{
    /// <summary>The next frame, after its component steps.</summary>
    public static Wait Frame => default;

    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    internal ResumePoint Point { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsUnscaled { get; private init; }

    /// <summary>An <see cref="IWaitable"/>, a condition, or the steps of an inner routine.</summary>
    internal object? Subject { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>The end of a tween or of another routine.</summary>
    public static Wait For(IWaitable? waitable) => new() { Subject = waitable };

    /// <summary>Runs <paramref name="steps"/> as a part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Subject = steps };

    /// <summary>The first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Subject = condition };
}
