/*
 * Plays music and sound effects through shared sources and keeps their muting in step with
 * storage. The mute flags live in StorageManager, so SetMusicMute and SetSFXMute first write the
 * flag and then have the stored flags copied onto the sources. Assigning IsMusicMuted or
 * IsSFXMuted directly changes only the stored value. Waking makes the same copy, so a choice from
 * an earlier session takes effect again.
 */
namespace VelmoraSDKSlim.SoundManagerV1;

/// <summary>The music and effect sources, and the two stored mute settings.</summary>
[ExecutionOrder(eExecutionOrderBase.SoundManager)]
public abstract class SoundManagerBase : Singleton<SoundManager>
{
    public SoundSource? MusicSource;
    public SoundSource SFXGameAudioSource = null!;
    public SoundSource? SFXUIAudioSource;
    public SoundClip? UIClickSFX;

    public bool IsMusicMuted
    {
        get => StorageManager.Instance.IsMusicMuted;
        set => StorageManager.Instance.IsMusicMuted = value;
    }

    public bool IsSFXMuted
    {
        get => StorageManager.Instance.IsSFXMuted;
        set => StorageManager.Instance.IsSFXMuted = value;
    }

    public void UpdateAudioSourcesMuteState()
    {
        MusicSource?.Muted = IsMusicMuted;
        if (SFXUIAudioSource != null)
            SFXGameAudioSource.Muted = SFXUIAudioSource.Muted = IsSFXMuted;
    }

    public virtual void PlayUIClickSound() => SFXUIAudioSource?.PlayOnce(UIClickSFX);

    public virtual void PlaySFX(SoundClip i_AudioClip, float i_VolumeScale)
    {
        // A scale of zero or below plays nothing, so callers may pass a computed volume unchecked.
        if (i_VolumeScale > 0)
            SFXGameAudioSource.PlayOnce(i_AudioClip, i_VolumeScale);
    }

    public virtual void PlayMusic(SoundClip i_AudioClip)
    {
        // The clip must be set first, because the overload without a parameter plays whatever the
        // source holds.
        MusicSource?.Clip = i_AudioClip;
        PlayMusic();
    }

    public virtual void PlayMusic() => MusicSource?.Play();

    public virtual void ToggleMusicMute() => SetMusicMute(!IsMusicMuted);

    public virtual void SetMusicMute(bool i_IsMute)
    {
        IsMusicMuted = i_IsMute;
        UpdateAudioSourcesMuteState();
    }

    public virtual void ToggleSFXMute() => SetSFXMute(!IsSFXMuted);

    public virtual void SetSFXMute(bool i_IsMute)
    {
        IsSFXMuted = i_IsMute;
        UpdateAudioSourcesMuteState();
    }

    protected override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        UpdateAudioSourcesMuteState();
    }

    protected override void OnEnabled() => GameManagerBase.OnGameReset += OnGameReset;

    /// <summary>
    /// The event belongs to the type, so a handler left on it would keep this object referenced and
    /// called.
    /// </summary>
    protected override void OnDisabled() => GameManagerBase.OnGameReset -= OnGameReset;

    protected virtual void OnGameReset() { }
}
