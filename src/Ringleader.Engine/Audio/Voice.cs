namespace Ringleader.Engine;

/// <summary>One playing of a clip. Its position counts samples of the clip.</summary>
internal record struct Voice(SoundClip Clip, float Pitch, float Gain, bool Loops)
{
    private double _position;

    /// <summary>The gain that the last frame ended on. A change glides from it, so that it makes no click.</summary>
    public float HeardGain { get; set; }

    /// <summary>Adds the next samples to the mix, or only moves on if there is none. False once the clip is over.</summary>
    public bool Advance(Span<float> mix, float sourceGain)
    {
        if (!mix.IsEmpty)
        {
            if (!Clip.Prepare())
                return true;

            var gain = Gain * sourceGain;
            if (gain > 0 || HeardGain > 0)
                AddTo(mix, gain);
            HeardGain = gain;
        }

        _position += (double)Pitch * Mixer.SamplesPerFrame;
        if (Loops)
            _position %= Clip.SampleCount;
        return _position < Clip.SampleCount;
    }

    private readonly void AddTo(Span<float> mix, float gain)
    {
        var samples = Clip.Samples;
        for (var i = 0; i < mix.Length; i++)
        {
            var position = _position + (double)i * Pitch;
            var index = (int)position;
            if (!Loops && index + 1 >= samples.Length)
                return;

            var sample = float.Lerp(samples[index % samples.Length], samples[(index + 1) % samples.Length], (float)(position - index));
            mix[i] += sample * float.Lerp(HeardGain, gain, (float)i / mix.Length);
        }
    }
}
