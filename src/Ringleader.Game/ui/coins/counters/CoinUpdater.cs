/*
 * Writes the stored coin total into its label when enabled, without a pop, and again at each
 * change until it is disabled.
 */
namespace VelmoraSDKSlim.UI;

/// <summary>The counter of the coin total.</summary>
public class CoinUpdater : CoinContainer
{
    public bool AutoPopAnimation = true;

    protected override void OnEnabled()
    {
        // The event is static, so OnDisabled must unsubscribe or it would go on calling this
        // counter.
        StorageManager.OnCoinsAmountChanged += CoinsChanged;
        SetCoins(StorageManager.Instance.CoinsAmount, false);
    }

    protected override void OnDisabled() => StorageManager.OnCoinsAmountChanged -= CoinsChanged;

    protected virtual void CoinsChanged(int i_Value) => SetCoins(i_Value, AutoPopAnimation);
}
