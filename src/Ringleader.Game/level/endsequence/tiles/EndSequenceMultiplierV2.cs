/*
 * Labels a marker with its multiplier and removes it with a pop effect on contact with a collider
 * tagged as the player. Construct must run first, since it finds the avatar and adds the trigger;
 * the trigger stays disabled until Activate.
 */
namespace Ringleader;

/// <summary>A multiplier marker that pops when the runner walks into it.</summary>
public sealed class EndSequenceMultiplierV2 : Component
{
    private static readonly Vector3 k_Squash = new(1.5f, 0, 1.5f);

    private SceneObject m_Avatar = null!;
    private BoxCollider m_Collider = null!;
    private Vector3 m_AvatarInitialScale;

    public void Construct(float i_Multiplier)
    {
        m_Avatar = FindInChildren<MeshRenderer>()!.Owner;
        m_AvatarInitialScale = m_Avatar.LocalScale;
        FindInChildren<Label>()!.Text = $"x{i_Multiplier}";
        m_Collider = Owner.Add(new BoxCollider { IsTrigger = true, Enabled = false });
    }

    public void Activate() => m_Collider.Enabled = true;

    /// <summary>
    /// Flattens the avatar to zero height and 1.5 times its width, then restores the scale that
    /// Construct stored.
    /// </summary>
    internal void playInteractAnim() => Tweens.Sequence()
        .Then(m_Avatar.TweenScale(m_AvatarInitialScale * k_Squash, 0.1f))
        .Then(m_Avatar.TweenScale(m_AvatarInitialScale, 0.2f));

    protected override void OnTriggerEntered(Collider i_Other)
    {
        if (!i_Other.HasTag(Tags.Player))
            return;

        VFXPlayer.Instance.PlayPopVFX(Owner.Position);
        Owner.SetActive(false);
    }
}
