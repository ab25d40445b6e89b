namespace Ringleader.Engine;

/// <summary>A mono sound whose samples are made on another thread, the first time that someone could hear them.</summary>
public sealed class SoundClip
{
    private readonly Lazy<Task<float[]>> _samples;

    /// <param name="compose">Fills a silent track of the clip's length.</param>
    /// <param name="isSeamless">The track is a ring: what passes its end comes back at its start.</param>
    public SoundClip(string name, float seconds, Action<Track> compose, bool isSeamless = false)
    {
        Name = name;
        SampleCount = Track.SamplesIn(seconds);
        IsSeamless = isSeamless;
        _samples = new(() => Task.Run(() =>
        {
            var track = new Track(seconds, isSeamless);
            compose(track);
            return track.Samples;
        }));
    }

    public string Name { get; }

    public int SampleCount { get; }

    public bool IsSeamless { get; }

    /// <summary>Waits for the samples if they are still being made.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value.GetAwaiter().GetResult();

    /// <summary>Starts making the samples, without waiting, and tells whether they are there.</summary>
    public bool Prepare() => _samples.Value.IsCompleted;
}
