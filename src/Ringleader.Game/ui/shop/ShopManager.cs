namespace Ringleader;

/// <summary>Saves the player's choices, unlocks items, and opens and closes the shop. The other file answers questions.</summary>
public sealed partial class ShopManager : Singleton<ShopManager>
{
    private const string k_ShopScreen = "Screen_Shop";
    private const string k_WelcomeScreen = "Screen_Welcome";

    private eItemType m_ActiveShop;

    /// <summary>The shop shows a locked item that the player tapped to look at. It is not saved.</summary>
    private bool m_IsPossibleElementSelected;

    public delegate void ItemEvent(ItemData i_Item);
    public delegate void ShopEvent(eItemType i_Type);

    public static event ItemEvent? OnSelectItem;
    public static event ItemEvent? OnUnlockItem;
    public static event ItemEvent? OnClickItem;
    public static event ShopEvent? OnShopOpen;
    public static event ShopEvent? OnShopClose;

    static ShopManager() => Statics.ResetWithWorld(() =>
    {
        OnSelectItem = OnUnlockItem = OnClickItem = null;
        OnShopOpen = OnShopClose = null;
    });

    public bool IsShopOpen { get; private set; }

    public int CoinsAmount
    {
        get => StorageManager.Instance.CoinsAmount;
        set => StorageManager.Instance.CoinsAmount = value;
    }

    public void ClickItem(ItemData i_Item) => OnClickItem?.Invoke(i_Item);

    /// <summary>Choosing again what was chosen last leaves the shop.</summary>
    public void SelectItem(ItemData i_Item, bool i_IsPossible = false)
    {
        var isChosenAgain = !m_IsPossibleElementSelected && SelectedItem.Name == i_Item.Name;
        if (IsShopOpen && isChosenAgain && GameConfig.Instance.Shop.ShopSettings.General.IsCloseShopOnClickingSelectedItem)
            CloseShopAndOpenWelcomeScreen();

        if (!i_IsPossible)
        {
            Preferences.Current.SetInt(SelectionKey(i_Item.ItemType), i_Item.Index);
            Preferences.Current.SetInt(selectionKey(i_Item.ItemType, i_Item.ItemRarity), i_Item.Index);
        }

        m_IsPossibleElementSelected = i_IsPossible;
        OnSelectItem?.Invoke(i_Item);
    }

    /// <summary>Goes back from a locked item to the saved selection.</summary>
    public void ResetSelection()
    {
        if (!m_IsPossibleElementSelected)
            return;

        m_IsPossibleElementSelected = false;
        OnSelectItem?.Invoke(SelectedItem);
    }

    /// <summary>Unlocks and selects. Whoever asks a price has taken it already.</summary>
    public void UnlockItem(ItemData i_Item)
    {
        i_Item.UnlockItem();
        OnUnlockItem?.Invoke(i_Item);
        SelectItem(i_Item);
        SoundManager.Instance.PlayCoinsSpendSfx();
    }

    public void LockAllItems(eItemType i_ItemType) => Array.ForEach(GetItems(i_ItemType), item => item.LockItem());

    public void UnlockAllItems(eItemType i_ItemType) => Array.ForEach(GetItems(i_ItemType), item => item.UnlockItem());

    public void OpenShop(eItemType i_Type)
    {
        m_ActiveShop = i_Type;
        IsShopOpen = true;
        HUDManager.Instance.Close(true);
        MenuManager.Instance.CloseMenuScreen(k_WelcomeScreen);
        MenuManager.Instance.OpenMenuScreen(k_ShopScreen);
        OnShopOpen?.Invoke(m_ActiveShop);
        OnSelectItem?.Invoke(GetSelectedItem(m_ActiveShop, eItemRarity.Bodies));
    }

    public void CloseShopAndOpenWelcomeScreen()
    {
        closeScreen();
        MenuManager.Instance.OpenMenuScreen(k_WelcomeScreen);
        HUDManager.Instance.Open(true);
        OnShopClose?.Invoke(m_ActiveShop);
    }

    public void CloseShop(eItemType i_Type)
    {
        m_ActiveShop = i_Type;
        CloseShopAndOpenWelcomeScreen();
    }

    /// <summary>For a game reset, which brings back the welcome screen and the HUD by itself.</summary>
    public void CloseShop()
    {
        closeScreen();
        OnShopClose?.Invoke(m_ActiveShop);
    }

    protected override void OnAwakeEvent() => GameManagerBase.OnGameReset += CloseShop;

    private void closeScreen()
    {
        IsShopOpen = false;
        MenuManager.Instance.CloseMenuScreen(k_ShopScreen);
    }
}
