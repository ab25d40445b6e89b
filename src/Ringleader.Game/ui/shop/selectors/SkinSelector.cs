/*
 * Gathers the Skin components below it through SetRefs and shows the one that carries the name of
 * the shop's selected item of its type. Shop events reach SelectSkinByName and then selectSkin,
 * the one place that hides, shows and reports. SetRefs has to run first: until then the array is
 * empty and a lookup by name finds nothing.
 */
namespace Ringleader;

/// <summary>Out of the skins placed under it, shows the one that is selected in the shop.</summary>
public class SkinSelector : Component
{
    public Action<Skin>? OnSelected;

    internal eItemType m_Type;

    /// <summary>Ignores the shop; its owner picks the skin.</summary>
    internal bool m_IsManualSelection;

    private Skin[] m_Skins = [];

    public Skin? SelectedSkin { get; set; }

    /// <summary>Whether it also shows a locked item that the player only looks at.</summary>
    protected virtual bool IsAllowPossibleSelection => false;

    public void SelectRandom() => selectSkin(m_Skins.GetRandomItem());

    public void SelectSkinByName(string i_Name)
    {
        // An unknown name leaves the present skin showing and OnSelected silent.
        if (Array.Find(m_Skins, skin => skin.IsItemToActivate(i_Name)) is { } found)
            selectSkin(found);
    }

    public void DisableAllItems() => Array.ForEach(m_Skins, skin => skin.Deactivate());

    public virtual void SetRefs()
    {
        // Deactivate switches off a skin's own object, so hidden skins must be included or they
        // could not be chosen again.
        m_Skins = [.. FindAllInChildren<Skin>(includeInactive: true)];
        Array.ForEach(m_Skins, skin => skin.SetType(m_Type));
    }

    protected override void OnEnabled()
    {
        if (m_IsManualSelection)
            return;

        ShopManager.OnSelectItem += onSelectItem;
        ShopTabController.OnSelectionChanged += shopTabController_OnSelectionChanged;
        // Catches up with a choice made while this was disabled and heard no events.
        onSelectItem(ShopManager.Instance.GetSelectedItem(m_Type, eItemRarity.Layers));
    }

    protected override void OnDisabled()
    {
        ShopManager.OnSelectItem -= onSelectItem;
        ShopTabController.OnSelectionChanged -= shopTabController_OnSelectionChanged;
    }

    protected virtual void onSelectItem(ItemData i_ItemData)
    {
        if (!m_IsManualSelection && (IsAllowPossibleSelection || i_ItemData.IsSelected) && i_ItemData.ItemType == m_Type)
            SelectSkinByName(i_ItemData.Name);
    }

    protected virtual void shopTabController_OnSelectionChanged(ShopTab i_ShopTab)
    {
        if (!m_IsManualSelection)
            SelectSkinByName(ShopManager.Instance.GetSelectedItem(m_Type, i_ShopTab.TabRarity).Name);
    }

    private void selectSkin(Skin i_Skin)
    {
        // Hiding comes first, because two skins may list the same object in m_SkinObjects and the
        // later call wins.
        DisableAllItems();
        i_Skin.Activate();
        SelectedSkin = i_Skin;
        OnSelected?.Invoke(i_Skin);
    }
}
