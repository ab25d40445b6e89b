/*
 * Holds the flight records that CoinSender and EarnObjectUI look up, and the haptics that
 * CoinSender copies into a HapticsData.
 */
namespace VelmoraSDKSlim.Animation;

/// <summary>The settings of the coin-only senders.</summary>
public sealed class EarnObjectData
{
    public Dictionary<eCoinSenderType, EarnObjectUIAnimData> EarnObjectUIAnimData = [];
    public bool IsPlayHapticsOnReceive = true;
    public HapticType ReceivedHaptics = HapticType.Selection;
    public HapticType EarningCompleteHaptics = HapticType.MediumImpact;
    public float HapticsCooldown = 0.3f;

    /// <summary>
    /// Null when the dictionary has no Default record.
    /// </summary>
    public EarnObjectUIAnimData? DefaultEarnObjectUIAnimData => EarnObjectUIAnimData.GetValueOrDefault(eCoinSenderType.Default);
}
