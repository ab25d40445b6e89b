using System.Text.Json.Serialization;

namespace Ringleader;

/// <summary>The catalogue. It never changes while the game runs; what the player owns is in the stored preferences.</summary>
public sealed class ShopsData : IJsonOnDeserialized
{
    public ItemTypeShopDataDictionary ShopData = [];

    public void LockAllItems()
    {
        foreach (var type in ShopData.Keys)
            ShopManager.Instance.LockAllItems(type);
    }

    public void UnlockAllItems()
    {
        foreach (var type in ShopData.Keys)
            ShopManager.Instance.UnlockAllItems(type);
    }

    /// <summary>Fills in everything that follows from the order of the authored lists.</summary>
    public void OnDeserialized()
    {
        foreach (var (type, shop) in ShopData)
        {
            shop.SetShopType(type);
            shop.NumberItems();
            shop.ShopTabData.NumberTabs();
        }
    }
}
