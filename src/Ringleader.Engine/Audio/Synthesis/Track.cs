namespace Ringleader.Engine;

/// <summary>The samples of a clip in the making. Notes and noises are laid on it, then it is finished to a level.</summary>
public sealed class Track(float seconds, bool isSeamless = false)
{
    private const float SampleSeconds = 1f / Mixer.SampleRate;
    private const float EdgeSeconds = 0.002f;
    private const float TailSeconds = 0.03f;

    private uint _noise = 0x9E3779B9;

    public float[] Samples { get; } = new float[SamplesIn(seconds)];

    public float Seconds => seconds;

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    /// <summary>The frequency of a note, numbered in semitones with middle C at 60.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <summary>Evenly spread between -1 and 1, and the same every time that the clip is made.</summary>
    public float NextRandom()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }

    /// <summary>Adds a note whose higher partials can die sooner than its lower ones, as those of a struck thing do.</summary>
    public void Tone(float at, Sweep hertz, Envelope envelope, float gain, ReadOnlySpan<Partial> timbre)
    {
        foreach (var partial in timbre)
        {
            if (MathF.Max(hertz.From, hertz.To) * partial.Ratio >= Mixer.SampleRate * 0.45f)
                continue;

            var start = SamplesIn(at);
            var level = gain * partial.Gain;
            var damping = MathF.Exp(-partial.Damping * SampleSeconds);
            var phase = 0f;
            for (int i = 0, count = SamplesIn(envelope.Length); i < count && level > 1e-5f; i++)
            {
                var time = i * SampleSeconds;
                Add(start + i, MathF.Sin(phase * MathF.Tau) * level * envelope.At(time));
                phase += hertz.At(time) * partial.Ratio * SampleSeconds;
                phase -= (int)phase;
                level *= damping;
            }
        }
    }

    /// <summary>Adds noise through a band filter; a greater sharpness makes the band narrower.</summary>
    public void Noise(float at, Sweep hertz, Envelope envelope, float gain, float sharpness = 1)
    {
        var start = SamplesIn(at);
        var filter = new BandFilter();
        for (int i = 0, count = SamplesIn(envelope.Length); i < count; i++)
        {
            var time = i * SampleSeconds;
            Add(start + i, filter.Next(NextRandom(), hertz.At(time), sharpness) * gain * envelope.At(time));
        }
    }

    /// <summary>Adds fading repeats of all that is on the track.</summary>
    public void Echo(float delay, float feedback)
    {
        var dry = (float[])Samples.Clone();
        var step = SamplesIn(delay);
        var offset = step;
        for (var level = feedback; level > 0.01f; level *= feedback, offset += step)
        {
            for (var i = 0; i < dry.Length; i++)
                Add(offset + i, dry[i] * level);
        }
    }

    /// <summary>Makes the loudness flutter. On a seamless track, choose a rate that fits a whole number of times.</summary>
    public void Tremolo(float hertz, float depth)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * i * SampleSeconds));
    }

    /// <summary>Scales the loudest sample to the peak and, unless the track is seamless, takes both ends to silence.</summary>
    public void Finish(float peak)
    {
        var loudest = Samples.Max(MathF.Abs);
        var scale = loudest > 0 ? peak / loudest : 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var edge = MathF.Min(i * SampleSeconds / EdgeSeconds, (Samples.Length - 1 - i) * SampleSeconds / TailSeconds);
            Samples[i] *= isSeamless ? scale : scale * MathF.Min(edge, 1);
        }
    }

    private void Add(int index, float sample)
    {
        if (index < Samples.Length)
            Samples[index] += sample;
        else if (isSeamless)
            Samples[index % Samples.Length] += sample;
    }
}
