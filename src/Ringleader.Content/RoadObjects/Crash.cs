namespace Ringleader.Content;

/// <summary>The crunch and the chips of something breaking: when a collider with the tag enters or, without a tag, when its object appears.</summary>
internal sealed class Crash(ParticleEmitter chips, string? onTouchOf = null) : Component
{
    protected override void OnEnabled()
    {
        if (onTouchOf is null)
            Play();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (onTouchOf is not null && other.HasTag(onTouchOf))
            Play();
    }

    private void Play()
    {
        chips.Play();
        SoundManager.Instance.PlayWallSFX();
    }
}
