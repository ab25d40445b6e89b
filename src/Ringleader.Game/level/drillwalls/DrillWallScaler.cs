/*
 * Grades a wall's full depth from its maximum health on the first frame, then multiplies it by the
 * share of health left on each later one. Only the visible parts grow thin here, as the collider
 * is fitted once.
 */
namespace Ringleader;

/// <summary>Makes a wall as deep as it is strong, and wears it thin as it is drilled.</summary>
public sealed class DrillWallScaler : Component
{
    internal MeshRenderer m_AvatarRenderer = null!;
    internal SceneObject m_AvatarTransform = null!;

    private DrillWall m_DrillWall = null!;
    private BoxCollider m_BoxCollider = null!;
    private float m_AvatarInitialScaleZ;

    protected override void OnCreated() => (m_DrillWall, m_BoxCollider) = (Get<DrillWall>(), Get<BoxCollider>());

    protected override void OnFirstFrame()
    {
        m_AvatarInitialScaleZ = m_DrillWall.Grade(1, GameConfig.Instance.Drilling.ScaleAt50);
        // The full depth has to be applied before the renderer's bounds are read, or the collider
        // would be fitted to the unscaled mesh.
        setDepth(m_AvatarInitialScaleZ);
        m_BoxCollider.Center = Owner.ToLocalPoint(m_AvatarRenderer.Bounds.Center);
        m_BoxCollider.Size = m_AvatarRenderer.LocalBounds.Size * m_AvatarTransform.LocalScale;
    }

    protected override void OnFrame() => setDepth(m_AvatarInitialScaleZ * m_DrillWall.Health01);

    private void setDepth(float i_Scale)
    {
        m_AvatarTransform.LocalScale = m_AvatarTransform.LocalScale with { Z = i_Scale };
        m_AvatarRenderer.Owner.LocalScale = m_AvatarRenderer.Owner.LocalScale with { Z = i_Scale };
    }
}
