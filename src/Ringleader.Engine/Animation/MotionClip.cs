namespace Ringleader.Engine;

/// <summary>
/// Keyframes for named bones, which are any objects under the <see cref="MotionPlayer"/>. Keys stand at shares of the clip's length, from
/// 0 to 1, and count from the bone's pose as it was built. A looping clip runs from its last key back to its first.
/// </summary>
public sealed class MotionClip(float seconds, bool loops = false)
{
    public float Seconds { get; } = seconds;

    public bool Loops { get; } = loops;

    internal List<MotionTrack> Tracks { get; } = [];

    internal List<(float At, string Name)> Events { get; } = [];

    /// <summary>Keys of Euler degrees.</summary>
    public MotionClip Turn(string bone, params IEnumerable<(float At, Vector3 Value)> keys) => Add(bone, MotionChannel.Turn, keys);

    /// <summary>Keys of offsets in the space of the bone's parent.</summary>
    public MotionClip Move(string bone, params IEnumerable<(float At, Vector3 Value)> keys) => Add(bone, MotionChannel.Move, keys);

    /// <summary>Keys of factors.</summary>
    public MotionClip Scale(string bone, params IEnumerable<(float At, Vector3 Value)> keys) => Add(bone, MotionChannel.Scale, keys);

    /// <summary>Raises <see cref="MotionPlayer.EventReached"/> whenever play passes a share of the clip, above 0 and up to 1.</summary>
    public MotionClip Event(float at, string name)
    {
        Events.Add((at, name));
        return this;
    }

    private MotionClip Add(string bone, MotionChannel channel, IEnumerable<(float At, Vector3 Value)> keys)
    {
        Tracks.Add(new MotionTrack(bone, channel, keys, Loops));
        return this;
    }
}
