/*
 * Keys the earn message records, with Default as the fallback.
 */
namespace VelmoraSDKSlim.Collectable;

public enum eCollectableEarnMessageAnimType
{
    Default,
}
