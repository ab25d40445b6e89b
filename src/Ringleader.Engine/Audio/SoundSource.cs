using System.Runtime.InteropServices;

namespace Ringleader.Engine;

/// <summary>Plays its own clip, and any number of one-shots on top of it. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    private const int MaxOneShots = 16;

    private readonly List<Voice> _oneShots = new(MaxOneShots);
    private Mixer _mixer = null!;
    private Voice? _voice;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>The speed of the source's own clip. A one-shot keeps the pitch that it started with.</summary>
    public float Pitch { get; set => field = MathF.Max(0, value); } = 1;

    public float Volume { get; set; } = 1;

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Muted { get; set; }

    public bool IsPlaying => _voice is not null || _oneShots.Count > 0;

    private float Gain => Muted ? 0 : Volume;

    /// <summary>Plays the source's own clip from its start.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null)
            return;

        StopOwnClip();
        _voice = new Voice(Clip, Pitch, Gain: 1, Loop) { HeardGain = Clip.IsSeamless ? 0 : Gain };
    }

    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (!IsRunning || clip is null || Pitch == 0)
            return;

        if (_oneShots.Count == MaxOneShots)
        {
            _mixer.FadeOut(_oneShots[0]);
            _oneShots.RemoveAt(0);
        }

        _oneShots.Add(new Voice(clip, Pitch, volume, Loops: false) { HeardGain = volume * Gain });
    }

    public void Stop()
    {
        StopOwnClip();
        foreach (var oneShot in _oneShots)
            _mixer.FadeOut(oneShot);
        _oneShots.Clear();
    }

    internal void Advance(Span<float> mix)
    {
        if (_voice is { } voice)
        {
            voice.Pitch = Pitch;
            _voice = voice.Advance(mix, Pitch > 0 ? Gain : 0) ? voice : null;
        }

        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (!CollectionsMarshal.AsSpan(_oneShots)[i].Advance(mix, Gain))
                _oneShots.RemoveAt(i);
        }
    }

    protected internal override void OnEnabled()
    {
        _mixer = World.Current.System<Mixer>();
        _mixer.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisabled()
    {
        Stop();
        _mixer.Remove(this);
    }

    private void StopOwnClip()
    {
        if (_voice is { } voice)
            _mixer.FadeOut(voice);
        _voice = null;
    }
}
