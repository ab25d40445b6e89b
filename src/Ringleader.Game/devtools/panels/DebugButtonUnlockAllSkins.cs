/*
 * Hands its button an action that unlocks the shop's items of the skin type.
 */
namespace Ringleader;

public sealed class DebugButtonUnlockAllSkins : Component
{
    protected override void OnFirstFrame() => Get<ExtendedButton>().Setup(() => ShopManager.Instance.UnlockAllItems(eItemType.Skin));
}
