namespace Ringleader;

public sealed partial class ShopManager
{
    /// <summary>Every new layer asks for the selected skin, so the keys are formatted only once.</summary>
    private readonly Dictionary<(eItemType, eItemRarity), string> m_SelectionKeys = [];

    public ShopsData ShopData => GameConfig.Instance.Shop.Shops;

    /// <summary>The item that was selected last, whatever its tab.</summary>
    public ItemData SelectedItem => GetSelectedItem(m_ActiveShop);

    private IEnumerable<ItemData> m_Prizes => ShopData.ShopData.Values.SelectMany(shop => shop.Items).Where(item => !item.IsFromChest);

    public ShopData GetShopData(eItemType i_Type) => ShopData.ShopData[i_Type];

    public bool IsShopItemExist(eItemType i_Type) => ShopData.ShopData.ContainsKey(i_Type);

    public ItemData[] GetItems(eItemType i_Type) => GetShopData(i_Type).Items;

    public ItemData[] GetCurrentItems() => GetItems(m_ActiveShop);

    public eItemRarity[] GetUsedRarity(eItemType i_Type) => GetShopData(i_Type).UsedRarity;

    public eItemRarity[] GetCurrentUsedRarity() => GetUsedRarity(m_ActiveShop);

    public ItemData[] GetItemsByRarity(eItemType i_Type, eItemRarity i_Rarity) => GetShopData(i_Type).GetItemsByRarity(i_Rarity);

    /// <summary>
    /// The tab's items as its cells show them: by the level that each needs, so that the locks open in turn, and in the catalogue's
    /// order among equals. Their places in the catalogue, which the saves refer to, stay as they are.
    /// </summary>
    public ItemData[] GetCurrentItemsByRarity(eItemRarity i_Rarity) =>
        [.. GetItemsByRarity(m_ActiveShop, i_Rarity).OrderBy(item => item.RequiredLevel).ThenBy(item => item.Order)];

    public ItemData GetFirstItemByRarity(eItemType i_Type, eItemRarity i_Rarity) => GetItemsByRarity(i_Type, i_Rarity)[0];

    public List<string> GetItemNames(eItemType i_Type) => [.. GetItems(i_Type).Select(item => item.Name)];

    public UniqueTabData GetTabData(eItemType i_Type, eItemRarity i_Rarity) => GetShopData(i_Type).ShopTabData.Tabs[i_Rarity];

    public ItemData GetSelectedItem(eItemType i_ItemType) => storedItem(i_ItemType, SelectionKey(i_ItemType)) ?? GetItems(i_ItemType)[0];

    public ItemData GetSelectedItem(eItemType i_ItemType, eItemRarity i_ItemRarity) =>
        storedItem(i_ItemType, selectionKey(i_ItemType, i_ItemRarity)) is { } item && item.ItemRarity == i_ItemRarity
            ? item
            : GetFirstItemByRarity(i_ItemType, i_ItemRarity);

    public int GetUnlockedItemsCount() => GetCurrentItems().Count(item => item.IsUnlocked);

    public int GetUnlockedItemsCount(eItemRarity i_Rarity) => GetCurrentItemsByRarity(i_Rarity).Count(item => item.IsUnlocked);

    public int GetUnlockedOnlyRandomItemsCount(eItemRarity i_Rarity) =>
        GetCurrentItemsByRarity(i_Rarity).Count(item => item.IsUnlocked && item.UnlockMethod == eItemUnlockMethod.Random);

    public int GetRandomUnlockPrice(eItemType i_Type, eItemRarity i_Rarity) =>
        GetTabData(i_Type, i_Rarity).GetRandomSkinCost(GetUnlockedOnlyRandomItemsCount(i_Rarity));

    /// <summary>Whether the tab has something to draw and the coins would pay for it: what the badges show.</summary>
    public bool IsRandomUnlockAffordable(eItemType i_Type, eItemRarity i_Rarity) =>
        GetItemsByRarity(i_Type, i_Rarity).Any(item => item.IsRandomUnlockCandidate)
        && CoinsAmount >= GetRandomUnlockPrice(i_Type, i_Rarity);

    /// <summary>The next prize that the levels fill towards, whether or not the player owns it already.</summary>
    public ItemData? GetItemToFill(int i_LevelNumber) =>
        m_Prizes.Where(item => item.RequiredLevel >= i_LevelNumber).MinBy(item => item.RequiredLevel);

    public ItemData? GetCurrentItemToFill() => GetItemToFill(StorageManager.Instance.CurrentLevel);

    public ItemData? GetPreviousItemToFill(int i_LevelNumber) =>
        m_Prizes.Where(item => item.RequiredLevel < i_LevelNumber).MaxBy(item => item.RequiredLevel);

    public ItemData? GetPreviousItemToFill() => GetPreviousItemToFill(StorageManager.Instance.CurrentLevel);

    public Color GetItemRarityColorEditor(eItemRarity i_Rarity) =>
        GameConfig.Instance.Shop.ShopEditorSettings.GetItemRarityColorEditor(i_Rarity);

    public Color GetUnlockMethodColorEditor(eItemUnlockMethod i_UnlockMethod) =>
        GameConfig.Instance.Shop.ShopEditorSettings.GetUnlockMethodColorEditor(i_UnlockMethod);

    /// <summary>The key under which the index of the item selected last of a type is stored.</summary>
    public static string SelectionKey(eItemType i_Type) => i_Type.ToString();

    /// <summary>The key under which the index of the item selected last in a tab is stored.</summary>
    public static string SelectionKey(eItemType i_Type, eItemRarity i_Rarity) => $"{i_Type} - {i_Rarity}";

    private string selectionKey(eItemType i_Type, eItemRarity i_Rarity) =>
        m_SelectionKeys.TryGetValue((i_Type, i_Rarity), out var key) ? key : m_SelectionKeys[(i_Type, i_Rarity)] = SelectionKey(i_Type, i_Rarity);

    private ItemData? storedItem(eItemType i_Type, string i_Key) =>
        GetItems(i_Type).ElementAtOrDefault(Preferences.Current.GetInt(i_Key, -1));
}
