namespace VelmoraSDKSlim.Collectable;

/// <summary>Shows an amount of a collectable, shortening big numbers.</summary>
public class CollectableContainer : AmountDisplay
{
    internal bool m_IsHideBigNumbers = true;

    public virtual void SetCollectableValue(int i_Value, bool i_PopAnim) => Show(i_Value, m_IsHideBigNumbers, i_PopAnim);
}
