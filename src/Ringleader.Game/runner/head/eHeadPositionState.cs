namespace Ringleader;

/// <summary>In the "BoneToHead" states the head bone is put at the head root, in the others the root follows the bone.</summary>
public enum eHeadPositionState
{
    BoneToHead = 0,
    HeadToBone = 1,
    HeadToBoneWithOffset = 2,
    HeadToBoneEndSequence = 3,
    BoneToHeadWithOffset = 4,
    HeadToBoneWithRotation = 5,
    HeadToBoneWithRotationNow = 6,
}
