/*
 * Ties a model to a catalogue item by name. ShopPreview deactivates the skins of the item's tab,
 * then activates the one whose ItemName equals the item's Name; without a match the tab shows no
 * model.
 */
namespace Ringleader;

/// <summary>The model of one shop item on the stage.</summary>
public sealed class ShopPreviewSkin : Component
{
    internal eItemType m_Type = eItemType.Skin;
    internal eItemRarity m_Rarity;
    internal string m_ItemName = "";

    public eItemRarity Rarity => m_Rarity;
    public string ItemName => m_ItemName;

    public void Activate() => Owner.SetActive(true);

    public void Deactivate() => Owner.SetActive(false);

    /// <summary>
    /// Checks the type first, because GetItemNames looks it up by key; null means the catalogue
    /// lacks that type.
    /// </summary>
    internal List<string>? getNames() => ShopManager.Instance.IsShopItemExist(m_Type) ? ShopManager.Instance.GetItemNames(m_Type) : null;
}
