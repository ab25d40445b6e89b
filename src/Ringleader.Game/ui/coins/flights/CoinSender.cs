/*
 * Sends the amount given to SetCoins to a coin counter as a train of pooled coins. SendCoins picks
 * the record and the target, then hands Run the amount, the number of coins and the callbacks that
 * credit, pace and launch. Each coin adds its share to the total as it lands, and then reports to
 * OnIconLanded. SetRefs has to run before SetCoins, which writes to the label.
 */
namespace VelmoraSDKSlim.UI;

/// <summary>Flies an amount to the coin counter in a fixed number of coins, at most one a frame.</summary>
public sealed class CoinSender : IconSender
{
    internal Label m_CoinText = null!;
    internal CanvasRect m_CoinIcon = null!;
    internal bool m_IsUseTextFormat;
    internal bool m_IsOverrideTarget;
    internal CoinUpdater? m_CoinsTarget;
    internal eCoinSenderType m_CoinSenderType;
    internal EarnObjectUIAnimData? m_EarnObjectUIAnimData;
    internal bool m_IsDecreaseSendAmount;
    internal string? m_TextFormat;
    private int m_CoinsValue;

    /// <summary>
    /// Repacks the coin settings into the record type that IconSender works with.
    /// </summary>
    private protected override HapticsData m_Haptics => new()
    {
        IsPlayHapticsOnReceive = m_Settings.IsPlayHapticsOnReceive,
        ReceivedHaptics = m_Settings.ReceivedHaptics,
        CompleteHaptics = m_Settings.EarningCompleteHaptics,
        HapticsCooldown = m_Settings.HapticsCooldown,
    };

    private static EarnObjectData m_Settings => GameConfig.Instance.HUD.EarnObject;

    public void SetCoins(int i_CoinsAmount) => showAmount(m_CoinsValue = i_CoinsAmount);

    public void SendCoins(Action? i_CompleteCallback)
    {
        // Override takes the sender's own record with no fallback; other types fall back to the
        // Default record.
        var animData = m_CoinSenderType == eCoinSenderType.Override
            ? m_EarnObjectUIAnimData
            : m_Settings.EarnObjectUIAnimData.GetValueOrDefault(m_CoinSenderType) ?? m_Settings.DefaultEarnObjectUIAnimData;
        // The HUD's counter serves when the override is off or has no target set.
        var target = (m_IsOverrideTarget ? m_CoinsTarget?.CoinMoveTarget : null) ?? HUDManager.Instance.DefaultCoinsTarget;
        // Without a record, or with a coin count of zero or less, nothing is sent and
        // i_CompleteCallback is not called.
        if (animData?.Get(animData.SpawnMode) is not { CoinsNumber: > 0 } record)
            return;
        // The callbacks hold on to the record and target chosen above, so reassigning the sender's
        // type or target does not redirect a train under way. A delay of 0.1 with a curve value of
        // 0.5 pauses for 0.05 seconds.
        Run(i_CompleteCallback, new(m_CoinsValue, record.CoinsNumber)
        {
            Credit = owed => StorageManager.Instance.CoinsAmount += owed,
            PauseAt = progress => record.DelayBetweenCoins * record.DelayBetweenCoinsCurve.Evaluate(progress),
            Launch = (train, share) =>
            {
                var coin = FlyingIcon.Take<EarnCoinUI>(ePoolType.CoinUI, target);
                // The coin reads its cost when it lands, so the share is set before the flight
                // starts.
                coin.SetCoinCost(share);
                coin.Animate(m_CoinIcon, target, animData.SpawnMode, record, _ => OnIconLanded(train, share));
                if (m_IsDecreaseSendAmount)
                    showAmount(train.Waiting);
            },
        });
    }

    public void SendCoinsTest() => SendCoins(null);

    internal void SetRefs() =>
        (m_CoinText, m_CoinIcon) = (Owner.FindDeepChild<Label>("Coin Text")!, Owner.FindDeepChild<CanvasRect>("Coin Icon")!);

    private void showAmount(int i_Amount) => m_CoinText.ShowAmount(i_Amount, m_IsUseTextFormat, false, ref m_TextFormat);
}
