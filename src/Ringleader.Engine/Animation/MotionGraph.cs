/*
 * Gathers the clips of the states, main and mixed, and lists in Bones each bone that their tracks
 * name. The constructor also notes which entry of Bones each track drives, so that Sample writes
 * into a pose buffer by index without comparing names. A clip's tracks must be complete by then,
 * because Sample passes over those added later.
 */
namespace Ringleader.Engine;

/// <summary>The states of one kind of animated thing, shared by all its copies. Play begins in the first.</summary>
public sealed class MotionGraph
{
    private readonly MotionState[] _states;
    private readonly Dictionary<MotionClip, int[]> _bonesOfTracks = [];

    public MotionGraph(params IEnumerable<MotionState> states)
    {
        _states = [.. states];
        MotionClip[] clips = [.. _states.SelectMany(state => new[] { state.Clip, state.Mix?.Clip }).OfType<MotionClip>().Distinct()];
        // A bone with a Turn track (1) and a Scale track (4) gets one entry, with 5.
        Bones =
        [
            .. clips.SelectMany(clip => clip.Tracks).GroupBy(track => track.Bone, track => track.Channel)
                .Select(bone => (bone.Key, bone.Aggregate((all, channel) => all | channel))),
        ];
        foreach (var clip in clips)
            _bonesOfTracks[clip] = [.. clip.Tracks.Select(track => Array.FindIndex(Bones, bone => bone.Name == track.Bone))];
    }

    public ReadOnlySpan<MotionState> States => _states;

    /// <summary>The channels that no clip drives are left to the game.</summary>
    internal (string Name, MotionChannel Driven)[] Bones { get; }

    internal MotionState this[string name]
    {
        get
        {
            foreach (var state in _states)
            {
                if (state.Name == name)
                    return state;
            }

            throw new ArgumentException($"There is no animation state \"{name}\".", nameof(name));
        }
    }

    /// <summary>Fills in a pose for each of <see cref="Bones"/>.</summary>
    internal void Sample(MotionClip clip, float plays, Span<BonePose> poses)
    {
        // Clears what an earlier sample left, for the bones and channels that this clip does not
        // drive.
        poses.Fill(BonePose.Rest);
        // A loop keeps the fraction, so 2.25 plays sample at 0.25; other clips pass shares above 1
        // on to the track.
        var at = clip.Loops ? plays - MathF.Floor(plays) : plays;
        var bones = _bonesOfTracks[clip];
        for (var i = 0; i < bones.Length; i++)
        {
            var track = clip.Tracks[i];
            var value = track.Sample(at);
            ref var pose = ref poses[bones[i]];
            if (track.Channel == MotionChannel.Turn)
                pose.Rotation = Quaternion.Euler(value);
            else if (track.Channel == MotionChannel.Move)
                pose.Position = value;
            else
                pose.Scale = value;
        }
    }
}
