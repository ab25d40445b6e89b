namespace Ringleader;

/// <summary>A head placer that works with the middle of the head, and measures the stack from the neck.</summary>
public abstract class NeckHeadPositionUpdater : HeadPositionUpdaterBase
{
    internal float m_NeckOffset;

    private bool m_SnapToNeck;

    /// <summary>Whether the head's height is measured from the animated neck rather than from where the head usually is.</summary>
    public bool SnapToNeck => m_SnapToNeck;

    protected float HeadHalfHeight => m_PlayerSkinAdapter.PlayerSkinInfo.HeadHalfHeight;
    protected Vector3 BoneCenter => HeadBone.Position + HeadBone.Up * HeadHalfHeight;
    protected float HeightFromNeck => m_Model.ToLocalPoint(HeadBone.Parent!.Position).Y + TopDiameter / 2 + m_NeckOffset;

    public void SetSnapToNeck(bool i_Value) => m_SnapToNeck = i_Value;

    protected void moveBoneToRoot()
    {
        HeadBone.Position = HeadRoot.Position - HeadBone.Up * HeadHalfHeight;
        HeadRoot.LocalRotation = Quaternion.Identity;
    }

    protected void easeRootToBone() => HeadRoot.Position = smooth(HeadRoot.Position, BoneCenter);

    protected void restStackOnNeck(float i_Diameter)
    {
        HeadRoot.Position = HeadBone.Parent!.Position + HeadBone.Up * (i_Diameter / 2 + m_NeckOffset);
        moveBoneToRoot();
    }
}
