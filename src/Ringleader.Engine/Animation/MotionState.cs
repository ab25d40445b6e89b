namespace Ringleader.Engine;

/// <summary>Something that a <see cref="MotionPlayer"/> can be doing: a clip, or a mix of two.</summary>
public sealed record MotionState(string Name, MotionClip Clip)
{
    /// <summary>A second clip, which takes over as the named parameter goes from 0 to 1. Each clip keeps its own pace.</summary>
    public (string Parameter, MotionClip Clip)? Mix { get; init; }

    /// <summary>A parameter that multiplies the pace. While it is unset the pace is 1.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>A parameter that shifts looping clips by a share of their length, so that a crowd does not move in step.</summary>
    public string? OffsetParameter { get; init; }

    /// <summary>The state that follows when the clip has run once. Without one, a clip loops or holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>The trigger that enters this state from any other.</summary>
    public string? Trigger { get; init; }

    /// <summary>Narrows <see cref="Trigger"/> to when a parameter has a value. The first state that fits wins.</summary>
    public (string Parameter, int Value)? When { get; init; }
}
