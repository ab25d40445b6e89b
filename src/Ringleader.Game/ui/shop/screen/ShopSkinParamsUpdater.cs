/*
 * Keeps the fire rate and damage labels in step with the body being looked at. A tab change shows
 * or hides both groups, then passes that tab's selected item to the handler that also serves
 * direct selections, so the numbers are filled in before anything is tapped.
 */
namespace Ringleader;

/// <summary>Shows the shooting bonuses of the body in view, bought or not.</summary>
public sealed class ShopSkinParamsUpdater : Component
{
    internal SceneObject m_FireRateGroup = null!;
    internal Label m_FireRateText = null!;
    internal SceneObject m_DamageGroup = null!;
    internal Label m_DamageText = null!;

    protected override void OnEnabled()
    {
        ShopTabController.OnSelectionChanged += shopTabController_OnSelectionChanged;
        ShopManager.OnSelectItem += shopManager_OnSelectItem;
    }

    protected override void OnDisabled()
    {
        ShopTabController.OnSelectionChanged -= shopTabController_OnSelectionChanged;
        ShopManager.OnSelectItem -= shopManager_OnSelectItem;
    }

    private void shopTabController_OnSelectionChanged(ShopTab i_Tab)
    {
        m_FireRateGroup.SetActive(i_Tab.TabRarity == eItemRarity.Bodies);
        m_DamageGroup.SetActive(i_Tab.TabRarity == eItemRarity.Bodies);
        shopManager_OnSelectItem(ShopManager.Instance.GetSelectedItem(eItemType.Skin, i_Tab.TabRarity));
    }

    private void shopManager_OnSelectItem(ItemData i_SelectedItem)
    {
        // Only bodies are looked up in the bodies config. An item of another rarity leaves the
        // previous numbers in the labels.
        if (i_SelectedItem.ItemRarity == eItemRarity.Bodies)
            updateParams(GameConfig.Instance.Skins.PlayerBodiesSkinsConfig.GetSafe(i_SelectedItem.Name));
    }

    private void updateParams(ObjectWithID i_SkinConfig)
    {
        m_FireRateText.Text = i_SkinConfig.GetFireRateString();
        m_DamageText.Text = i_SkinConfig.GetFireDamageString();
    }
}
