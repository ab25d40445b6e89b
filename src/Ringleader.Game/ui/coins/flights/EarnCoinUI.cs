namespace VelmoraSDKSlim.UI;

/// <summary>A flying coin, which adds its cost to the total as it lands.</summary>
public sealed class EarnCoinUI : EarnObjectUI
{
    public int CoinCost { get; set; }

    public void SetCoinCost(int i_CoinCost) => CoinCost = i_CoinCost;

    protected override void OnAnimComplete()
    {
        StorageManager.Instance.CoinsAmount += CoinCost;
        PoolManager.Instance.Queue(ePoolType.CoinUI, Owner);
        base.OnAnimComplete();
    }
}
