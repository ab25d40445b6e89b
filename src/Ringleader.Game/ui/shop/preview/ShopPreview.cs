namespace Ringleader;

/// <summary>The 3D stage behind the shop screen. Of each tab it shows the model of the item that was chosen or tapped last.</summary>
public sealed class ShopPreview : Component
{
    private Camera m_ShopCamera = null!;
    private List<ShopPreviewSkin> m_Skins = [];

    public PlayerSkinInfo? CurrentBodySkin { get; private set; }
    public ShopPreviewSkin? CurrentLayerSkin { get; private set; }

    /// <summary>It listens for its whole life, since it has to hear the shop open while it is hidden.</summary>
    protected override void OnCreated()
    {
        m_ShopCamera = FindInChildren<Camera>(includeInactive: true)!;
        m_Skins = FindAllInChildren<ShopPreviewSkin>(includeInactive: true);
        ShopManager.OnShopOpen += shopManager_OnShopOpen;
        ShopManager.OnShopClose += shopManager_OnShopClose;
        ShopManager.OnClickItem += shopManager_OnClickItem;
        ShopManager.OnUnlockItem += activateCorrespondingSkinAndCacheBody;
    }

    protected override void OnFirstFrame()
    {
        foreach (var tab in (eItemRarity[])[eItemRarity.Bodies, eItemRarity.Layers, eItemRarity.Tails])
            activateCorrespondingSkinAndCacheBody(ShopManager.Instance.GetSelectedItem(eItemType.Skin, tab));
        setShown(ShopManager.Instance.IsShopOpen);
    }

    private void shopManager_OnShopOpen(eItemType i_ItemType) => setShown(true);

    private void shopManager_OnShopClose(eItemType i_ItemType) => setShown(false);

    /// <summary>What the random unlock holds stays a surprise.</summary>
    private void shopManager_OnClickItem(ItemData i_Item)
    {
        var isOnOffer = i_Item.UnlockMethod == eItemUnlockMethod.WatchAD && i_Item.RequiredLevel <= StorageManager.Instance.CurrentLevel;
        if (i_Item.IsUnlocked || isOnOffer)
            activateCorrespondingSkinAndCacheBody(i_Item);
    }

    private void setShown(bool i_IsShown)
    {
        Owner.SetActive(i_IsShown);
        m_ShopCamera.Enabled = i_IsShown;
    }

    private void activateCorrespondingSkinAndCacheBody(ItemData i_Item)
    {
        if (activateCorrespondingSkin(i_Item) is not { } skin)
            return;

        if (i_Item.ItemRarity == eItemRarity.Bodies)
            CurrentBodySkin = skin.Find<PlayerSkinInfo>();
        else if (i_Item.ItemRarity == eItemRarity.Layers)
            CurrentLayerSkin = skin;
    }

    private ShopPreviewSkin? activateCorrespondingSkin(ItemData i_Item)
    {
        foreach (var other in m_Skins.Where(skin => skin.Rarity == i_Item.ItemRarity))
            other.Deactivate();

        var shown = m_Skins.Find(skin => skin.ItemName == i_Item.Name);
        shown?.Activate();
        return shown;
    }
}
