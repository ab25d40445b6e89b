namespace VelmoraSDKSlim.UI;

/// <summary>Shows an amount of coins with all its digits.</summary>
public class CoinContainer : AmountDisplay
{
    public CanvasRect CoinMoveTarget => MoveTarget;

    public virtual void SetCoins(int i_Value, bool i_PopAnim) => Show(i_Value, false, i_PopAnim);
}
