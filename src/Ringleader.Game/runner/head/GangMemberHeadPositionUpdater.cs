namespace Ringleader;

/// <summary>A plainer head placer, which neither smooths nor sways a head that rides on its stack.</summary>
public sealed class GangMemberHeadPositionUpdater : NeckHeadPositionUpdater
{
    protected override void OnAfterFrame()
    {
        switch (m_CurrentState)
        {
            case eHeadPositionState.BoneToHead:
                HeadRoot.LocalPosition = Vector3.Up * (SnapToNeck ? HeightFromNeck : m_DefaultHeadPos.Y + TopDiameter / 2);
                moveBoneToRoot();
                break;
            case eHeadPositionState.HeadToBoneWithOffset when TopDiameter > 0:
                restStackOnNeck(TopDiameter);
                break;
            case eHeadPositionState.HeadToBone or eHeadPositionState.HeadToBoneWithOffset:
                easeRootToBone();
                break;
        }
    }
}
