/*
 * Tells collectables apart in storage, counters, senders and sprite lookup.
 */
namespace VelmoraSDKSlim.Collectable;

public enum eCollectableType
{
    Coin,
}
