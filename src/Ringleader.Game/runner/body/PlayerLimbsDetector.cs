namespace Ringleader;

/// <summary>Raises dust where a loose limb lands, and lets the runner go limp when that is on an end tile.</summary>
public sealed class PlayerLimbsDetector : Component
{
    private const string k_EndSequenceTileTag = Tags.EndSequenceTile;

    private Char_Player? m_Player;

    public void SetPlayer(Char_Player i_Player) => m_Player = i_Player;

    protected override void OnCreated() => m_Player = FindInParents<Char_Player>();

    protected override void OnContactEntered(Contact i_Contact)
    {
        if (i_Contact.Other.HasTag(k_EndSequenceTileTag))
            m_Player?.RagdollHandler.ToggleRagdoll(true);

        PoolManager.Instance.Dequeue(ePoolType.StepSmoke, Owner.Position);
    }
}
