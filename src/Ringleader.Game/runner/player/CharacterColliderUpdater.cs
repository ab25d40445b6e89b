namespace Ringleader;

/// <summary>Stretches a character's box over its layers while they are lined up for the end sequence.</summary>
public sealed class CharacterColliderUpdater : Component
{
    private BoxCollider m_BoxCollider = null!;
    private Vector3 m_InitialSize;

    public void UpdateSize()
    {
        var farthest = FindInParents<EndSequenceLayersArranger>()?.GetFarthestLayerPosition().Z ?? 0;
        m_BoxCollider.Size = m_InitialSize with { Z = MathF.Max(m_InitialSize.Z, 2 * farthest) };
    }

    protected override void OnCreated()
    {
        m_BoxCollider = Get<BoxCollider>();
        m_InitialSize = m_BoxCollider.Size;
    }
}
