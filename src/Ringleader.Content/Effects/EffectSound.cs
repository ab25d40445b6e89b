namespace Ringleader.Content;

/// <summary>A small sound that belongs to a model or an effect. It is heard many times a second, so its pitch wanders.</summary>
internal sealed class EffectSound(SoundClip clip, float pitch = 1) : Component
{
    private SoundSource _source = null!;
    private bool _isDue;

    public bool PlayOnEnable { get; init; }

    public void Play()
    {
        if (SoundManager.Instance.IsSFXMuted)
            return;

        _source.Pitch = pitch * Chance.Effects.Range(0.94f, 1.06f);
        _source.PlayOnce(clip, 1);
    }

    protected override void OnCreated() => _source = Owner.Add<SoundSource>();

    protected override void OnEnabled() => _isDue = PlayOnEnable;

    /// <summary>Not at the enabling itself: the source is enabled later, and a pool enables what it is only making.</summary>
    protected override void OnAfterFrame()
    {
        if (_isDue)
            Play();
        _isDue = false;
    }
}
