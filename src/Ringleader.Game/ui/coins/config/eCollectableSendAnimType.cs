/*
 * Keys the send flight records, with Default as the fallback.
 */
namespace VelmoraSDKSlim.Collectable;

public enum eCollectableSendAnimType
{
    Default,
    Level_Complete_Claim,
    Level_Complete_No_Thanks,
}
