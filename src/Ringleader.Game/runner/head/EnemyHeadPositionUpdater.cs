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

    // The head comes down too, or an enemy that is reused without a stack would keep it in the air.
    protected override void OnDisabled()
    {
        m_HeadPos.LocalPosition = m_DefaultHeadPos;
        m_HeadBone.Position = m_HeadPos.Position;
    }

    protected override void OnFrame()
    {
        if (m_LayersArranger.LayersCount == 0)
        {
            m_HeadPos.Position = m_HeadBone.Position;
            return;
        }

        float lift = (m_LayersArranger.GetMaxDiameter() - m_LayersArranger.MinDiameter) / 2 + m_Offset;
        m_HeadPos.LocalPosition = m_HeadPos.Parent!.ToLocalPoint(m_SpineBone.Position) + Vector3.Up * lift;
    }

    protected override void OnAfterFrame() => m_HeadBone.Place(m_HeadPos.Position, m_HeadPos.Rotation);
}
