namespace Ringleader;

/// <summary>The items and tabs of one kind of shop.</summary>
public sealed class ShopData
{
    /// <summary>An item's stored progress follows its name and its place here, so new items go at the end.</summary>
    public ItemData[] m_Items = [];

    public TabData m_ShopTabData = new();

    private ItemRarityItemDataArrayDictionary m_ItemsDictionary = [];

    public ItemData[] Items => m_Items;
    public TabData ShopTabData => m_ShopTabData;
    public eItemType ItemType { get; private set; }

    /// <summary>The tabs that have items, in the order in which they first occur.</summary>
    public eItemRarity[] UsedRarity { get; private set; } = [];

    public void SetShopType(eItemType i_Type) => ItemType = i_Type;

    public ItemData[] GetItemsByRarity(eItemRarity i_ItemRarity) => m_ItemsDictionary[i_ItemRarity].Items;

    /// <summary>Gives each item its places, and each tab its items.</summary>
    public void NumberItems()
    {
        foreach (var (index, item) in m_Items.Index())
            (item.Index, item.ItemType) = (index, ItemType);

        m_ItemsDictionary = [];
        foreach (var tab in m_Items.GroupBy(item => item.ItemRarity))
        {
            m_ItemsDictionary[tab.Key] = new ItemDataArray([.. tab]);
            foreach (var (order, item) in tab.Index())
                item.Order = order;
        }

        UsedRarity = [.. m_ItemsDictionary.Keys];
    }

    public void AutoFillNames()
    {
        NumberItems();
        foreach (var item in m_Items)
            item.Name = $"{ItemType}_{item.ItemRarity}_{item.Order}";
    }

    /// <summary>Leaves the numbering as it was until <see cref="NumberItems"/> runs.</summary>
    public void SortByRarity() => m_Items = [.. m_Items.OrderBy(item => item.ItemRarity)];
}
