namespace Ringleader.Content;

/// <summary>A crunch and flying chips: when a collider with the tag touches or, without a tag, when the object appears.</summary>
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

    protected override void OnContactEntered(Contact contact)
    {
        if (onTouchOf is null || !contact.Other.HasTag(onTouchOf))
            return;

        chips.Owner.Position = contact.Other.WorldCenter;
        Play();
    }

    private void Play()
    {
        chips.Play();
        SoundManager.Instance.PlayWallSFX();
    }
}
