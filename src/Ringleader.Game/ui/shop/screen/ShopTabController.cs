/*
 * Hands one tab button to each rarity in use when the shop opens, then tracks the active one.
 * Clicks arrive through ShopTab.OnSelect, and OnSelectionChanged tells the rest of the shop to
 * refill. Badge changes of single tabs are merged into one yes or no for OnUpdateNotification.
 */
namespace VelmoraSDKSlim.Shop;

/// <summary>Deals the shop's tabs out to the tab buttons, and keeps one of them active.</summary>
public sealed class ShopTabController : Component
{
    /// <summary>
    /// Holds only the tabs dealt out for the open shop, while m_AllTabs has every button, hidden
    /// ones included.
    /// </summary>
    private readonly Dictionary<eItemRarity, ShopTab> m_Tabs = [];
    private List<ShopTab> m_AllTabs = [];

    public static event Action<ShopTab>? OnSelectionChanged;

    /// <summary>Whether any tab shows its badge.</summary>
    public static event Action<bool>? OnUpdateNotification;

    static ShopTabController() => Statics.ResetWithWorld(() => (OnSelectionChanged, OnUpdateNotification) = (null, null));

    public ShopTab? ActiveTab { get; set; }

    internal void SetRefs() => m_AllTabs = FindAllInChildren<ShopTab>(includeInactive: true);

    protected override void OnEnabled()
    {
        ShopTab.OnSelect += onTabSelect;
        ShopTab.OnNotificationStateChanged += onTabChangedNotifaicationState;
        ShopManager.OnShopOpen += onShopOpen;
    }

    protected override void OnDisabled()
    {
        ShopTab.OnSelect -= onTabSelect;
        ShopTab.OnNotificationStateChanged -= onTabChangedNotifaicationState;
        ShopManager.OnShopOpen -= onShopOpen;
    }

    private void onShopOpen(eItemType i_Type)
    {
        clearTabs();
        var shop = ShopManager.Instance;
        // Sorted so that pairing with the buttons below puts the lowest Order on the first button.
        // Buttons left over stay hidden.
        var rarities = shop.GetUsedRarity(i_Type).OrderBy(rarity => shop.GetTabData(i_Type, rarity).Order).ToList();
        if (rarities.Count > m_AllTabs.Count)
            return;

        foreach (var (rarity, tab) in rarities.Zip(m_AllTabs))
        {
            m_Tabs[rarity] = tab;
            tab.Owner.SetActive(true);
            tab.Initialize(rarity);
        }

        // Bodies must be among the rarities in use, as the indexer throws on a missing key.
        var firstTab = m_Tabs[eItemRarity.Bodies];
        // Raised by hand, because a tab whose badge did not change during Initialize has raised
        // nothing.
        onTabChangedNotifaicationState(firstTab);
        onTabSelect(firstTab);
    }

    private void onTabSelect(ShopTab i_Tab)
    {
        if (ActiveTab == i_Tab)
            return;

        ActiveTab = i_Tab;
        // Tabs already inactive ignore the animated call, so only the old tab fades.
        deactivateAll();
        i_Tab.Activate(true);
        OnSelectionChanged?.Invoke(i_Tab);
    }

    private void onTabChangedNotifaicationState(ShopTab i_Tab) =>
        OnUpdateNotification?.Invoke(m_Tabs.Values.Any(tab => tab.IsShowNotification));

    private void clearTabs()
    {
        m_AllTabs.ForEach(tab => tab.Owner.SetActive(false));
        m_Tabs.Clear();
        // Without this, reopening on the same first tab would stop at the check in onTabSelect,
        // and nobody would be told to refill.
        ActiveTab = null;
    }

    private void deactivateAll()
    {
        foreach (var tab in m_Tabs.Values)
            tab.Deactivate(true);
    }
}
