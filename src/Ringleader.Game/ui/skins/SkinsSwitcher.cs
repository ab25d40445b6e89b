/*
 * Carries the shop's choices to SkinsManager. Clicks, unlocks and the selected items at the first
 * frame share handleShopItem, which drops locked items and picks the call by rarity. Entering
 * IntroState goes straight to applyBody with the selected body.
 */
namespace Ringleader;

/// <summary>Decides when the shop's choices are worn: at the start, when they are made, and before each level.</summary>
public sealed class SkinsSwitcher : Component
{
    private SkinsManager m_SkinsManager = null!;
    private ShopManager m_ShopManager = null!;
    private GameStateMachine m_GameStateMachine = null!;

    /// <summary>
    /// Has to run before OnEnabled, which subscribes through m_GameStateMachine.
    /// </summary>
    protected override void OnCreated() =>
        (m_SkinsManager, m_ShopManager, m_GameStateMachine) = (SkinsManager.Instance, ShopManager.Instance, GameStateMachine.Instance);

    protected override void OnEnabled()
    {
        ShopManager.OnClickItem += handleShopItem;
        ShopManager.OnUnlockItem += handleShopItem;
        m_GameStateMachine.OnEnter += gsm_OnEnter;
    }

    protected override void OnDisabled()
    {
        ShopManager.OnClickItem -= handleShopItem;
        ShopManager.OnUnlockItem -= handleShopItem;
        m_GameStateMachine.OnEnter -= gsm_OnEnter;
    }

    protected override void OnFirstFrame()
    {
        // Goes through the whole enum; a rarity without a case in handleShopItem would change
        // nothing.
        foreach (var tab in Enum.GetValues<eItemRarity>())
            handleShopItem(m_ShopManager.GetSelectedItem(eItemType.Skin, tab));
    }

    /// <summary>Takes off a body that was only picked up in the level before.</summary>
    private void gsm_OnEnter(IExitableGameState i_State)
    {
        if (i_State is IntroState)
            applyBody(m_ShopManager.GetSelectedItem(eItemType.Skin, eItemRarity.Bodies));
    }

    private void handleShopItem(ItemData i_Item)
    {
        // A click can also arrive for an item that is still locked, and that must not be worn.
        if (!i_Item.IsUnlocked)
            return;

        switch (i_Item.ItemRarity)
        {
            case eItemRarity.Layers:
                m_SkinsManager.ApplyLayersSkin(i_Item.Name);
                break;
            case eItemRarity.Bodies:
                applyBody(i_Item);
                break;
            case eItemRarity.Tails:
                m_SkinsManager.ApplyTrailSkin(i_Item.Name);
                break;
        }
    }

    /// <summary>
    /// The runner and the gang wear the same body, so both are changed together.
    /// </summary>
    private void applyBody(ItemData i_Item)
    {
        m_SkinsManager.ApplyPlayerSkin(i_Item.Name);
        m_SkinsManager.ApplyGangSkin(i_Item.Name);
    }
}
