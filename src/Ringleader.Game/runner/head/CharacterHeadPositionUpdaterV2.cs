/*
 * Places the head after the frame step, and m_CurrentState decides how. lead eases the root to a
 * height and puts the bone on it, easeRootToBone makes the root follow the bone, and
 * restStackOnNeck sets the root over the neck and then the bone on the root. A state without a
 * case, such as HeadToBoneEndSequence, leaves the head untouched.
 */
namespace Ringleader;

/// <summary>Places the head of the runner and of each gang member.</summary>
public sealed class CharacterHeadPositionUpdaterV2 : NeckHeadPositionUpdater
{
    /// <summary>The height at which layers hover over the road.</summary>
    public float HolderHeight => HeadRoot.LocalPosition.Y;

    /// <summary>
    /// Without the neck, a default height of 1.5, a diameter of 1 and a half head of 0.2 give 1.8
    /// plus the root offset. An empty registry leaves that offset out.
    /// </summary>
    private float RidingHeight =>
        SnapToNeck ? HeightFromNeck + m_HeadRootOffset
        : m_LayersArranger.RegistryCount > 0 ? m_DefaultHeadPos.Y + TopDiameter / 2 - HeadHalfHeight + m_HeadRootOffset
        : m_DefaultHeadPos.Y;

    public void HideHead() => ShowHead(0);

    public void ShowHead(float i_Scale) => HeadBone.LocalScale = new Vector3(i_Scale);

    protected override void OnAfterFrame()
    {
        switch (m_CurrentState)
        {
            case eHeadPositionState.BoneToHead:
                lead(Vector3.Up * m_DefaultHeadPos.Y);
                break;
            case eHeadPositionState.BoneToHeadWithOffset:
                lead(bend(Vector3.Up * RidingHeight));
                break;
            // With an empty stack this guard fails, and the state is handled by the easing case
            // below.
            case eHeadPositionState.HeadToBoneWithOffset when TopDiameter > 0:
                restStackOnNeck(m_LayersArranger.PeekLastLayer(true)?.GetDiameter() ?? 0);
                break;
            case eHeadPositionState.HeadToBone or eHeadPositionState.HeadToBoneWithOffset:
                easeRootToBone();
                HeadRoot.LocalRotation = Quaternion.Identity;
                break;
            case eHeadPositionState.HeadToBoneWithRotation:
                easeRootToBone();
                HeadRoot.Rotation = Maths.Lerp(HeadRoot.Rotation, HeadBone.Rotation, Time.Delta * m_Smoothness);
                break;
            case eHeadPositionState.HeadToBoneWithRotationNow:
                HeadRoot.Place(BoneCenter, HeadBone.Rotation);
                break;
        }
    }

    private void lead(Vector3 i_Target)
    {
        HeadRoot.LocalPosition = smooth(HeadRoot.LocalPosition, i_Target);
        moveBoneToRoot();
    }
}
