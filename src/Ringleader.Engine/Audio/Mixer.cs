namespace Ringleader.Engine;

/// <summary>
/// Moves every sound on by one frame, and hands that frame's mix to the output. Sounds last as long without one,
/// but nothing is then synthesised or mixed.
/// </summary>
public sealed class Mixer : WorldSystem
{
    public const int SampleRate = 48000;
    public const int SamplesPerFrame = SampleRate / Time.FramesPerSecond;

    private readonly List<SoundSource> _sources = [];
    private readonly List<Voice> _fading = [];
    private readonly float[] _mix = new float[SamplesPerFrame];
    private readonly Limiter _limiter = new();
    private bool _isFadedOut;

    public IAudioOutput? Output { get; set; } = World.Current.Host.Audio;

    /// <summary>The enabled sources.</summary>
    public IReadOnlyList<SoundSource> Sources => _sources;

    internal void Add(SoundSource source) => _sources.Add(source);

    internal void Remove(SoundSource source) => _sources.Remove(source);

    /// <summary>Gives a stopped voice one more frame in which to die away.</summary>
    internal void FadeOut(Voice voice) => _fading.Add(voice);

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.EndOfFrame)
            MixFrame(fadesOut: false);
    }

    /// <summary>Sound that broke off in mid-wave would click, so one more frame of it dies away, and the next one swells.</summary>
    protected internal override void Pause()
    {
        if (Output is not null && !_isFadedOut)
            MixFrame(fadesOut: true);
    }

    private void MixFrame(bool fadesOut)
    {
        var mix = Output is null ? [] : _mix.AsSpan();
        mix.Clear();
        foreach (var source in _sources)
            source.Advance(mix);
        foreach (var voice in _fading)
            voice.Advance(mix, sourceGain: 0);
        _fading.Clear();

        _limiter.Process(mix);
        if (fadesOut != _isFadedOut)
        {
            for (var i = 0; i < mix.Length; i++)
                mix[i] *= (float)(fadesOut ? mix.Length - 1 - i : i) / mix.Length;
        }

        _isFadedOut = fadesOut;
        Output?.Submit(mix);
    }
}
