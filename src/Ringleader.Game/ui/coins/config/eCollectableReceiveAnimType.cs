/*
 * Keys the records of counter reactions, with Default as the fallback.
 */
namespace VelmoraSDKSlim.Collectable;

public enum eCollectableReceiveAnimType
{
    Default,
}
