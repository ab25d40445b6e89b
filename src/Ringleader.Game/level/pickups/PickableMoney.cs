/*
 * Adds m_Reward coins to storage and plays a burst at its position once the base class accepts a
 * collector.
 */
namespace Ringleader;

public sealed class PickableMoney : Pickable
{
    internal int m_Reward = 10;

    public void Construct(int i_MoneyReward) => m_Reward = i_MoneyReward;

    private protected override void collect()
    {
        StorageManager.Instance.AddCollectable(eCollectableType.Coin, m_Reward);
        VFXPlayer.Play(ePoolType.MoneyBurstVFX, Owner.Position);
    }
}
