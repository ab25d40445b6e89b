/*
 * Selects a CoinSender's flight record; Override means the sender's own.
 */
namespace VelmoraSDKSlim.UI;

public enum eCoinSenderType
{
    Default,
    LevelComplete_Claim,
    LevelComplete_NoThanks,
    Override,
}
