/*
 * Hands the button on its own object an action that adds 5000 coins to storage.
 */
namespace Ringleader;

public sealed class DebugButtonMoney : Component
{
    private const int k_Coins = 5000;

    protected override void OnFirstFrame() =>
        Get<ExtendedButton>().Setup(() => StorageManager.Instance.AddCollectable(eCollectableType.Coin, k_Coins));
}
