namespace Ringleader;

/// <summary>Raises an enemy's head into the middle of its stack.</summary>
public sealed class EnemyHeadPositionUpdater : Component
{
    internal float m_Offset;
    internal SceneObject m_HeadPos = null!;
    internal SceneObject m_HeadBone = null!;

    private LayersArranger m_LayersArranger = null!;
    private SceneObject m_SpineBone = null!;
    private Vector3 m_DefaultHeadPos;

    protected override void OnCreated() =>
        (m_LayersArranger, m_SpineBone, m_DefaultHeadPos) = (Get<LayersArranger>(), m_HeadBone.Parent!, m_HeadPos.LocalPosition);

    protected override void OnDisabled() => m_HeadPos.LocalPosition = m_DefaultHeadPos;

    protected override void OnFrame()
    {
        if (m_LayersArranger.LayersCount == 0)
        {
            m_HeadPos.Position = m_HeadBone.Position;
            return;
        }

        var lift = (m_LayersArranger.GetMaxDiameter() - m_LayersArranger.MinDiameter) / 2 + m_Offset;
        m_HeadPos.LocalPosition = m_HeadPos.Parent!.ToLocalPoint(m_SpineBone.Position) + Vector3.Up * lift;
    }

    // A bare head is left to the animation: put back where it was a frame ago, it would never move again.
    protected override void OnAfterFrame()
    {
        if (m_LayersArranger.LayersCount > 0)
            m_HeadBone.Place(m_HeadPos.Position, m_HeadPos.Rotation);
    }
}
