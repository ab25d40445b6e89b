/*
 * Binds a tab button to one rarity of the current item type, with its items, price, colours and
 * badge. ShopTabController calls Initialize and then switches tabs through Activate and
 * Deactivate; a click only raises OnSelect. The badge is worked out again on Initialize, when the
 * coins change and after an unlock. The button is off between a paid random unlock and the unlock
 * itself, so the cells cannot be refilled by a tab click during the walk.
 */
namespace Ringleader;

/// <summary>One tab button, with a badge while a random unlock in its tab is affordable.</summary>
public sealed class ShopTab : Component
{
    /// <summary>The background that all tabs share. It takes the colour of the active one.</summary>
    internal Image m_TabsPanelBg = null!;

    private Label m_TabText = null!;
    private Image m_TabPanel = null!;
    private ExtendedButton m_TabButton = null!;
    private SceneObject m_Notification = null!;

    public delegate void SelectEvent(ShopTab i_Tab);

    public static event SelectEvent? OnSelect;

    /// <summary>The badge is about to appear or disappear.</summary>
    public static event SelectEvent? OnNotificationStateChanged;

    static ShopTab() => Statics.ResetWithWorld(() => OnSelect = OnNotificationStateChanged = null);

    public bool IsShowNotification { get; private set; }
    public ItemData[] Items { get; private set; } = [];
    public bool IsActive { get; private set; }
    public eItemRarity TabRarity { get; private set; }
    public UniqueTabData TabData => m_TabsParameters.Tabs[TabRarity];
    public int RandomUnlockPrice => ShopManager.Instance.GetRandomUnlockPrice(m_Type, TabRarity);

    /// <summary>
    /// Follows the item selected in ShopManager, so the tab data and the price are looked up for
    /// that type on each read.
    /// </summary>
    private static eItemType m_Type => ShopManager.Instance.SelectedItem.ItemType;
    private static TabData m_TabsParameters => ShopManager.Instance.GetShopData(m_Type).ShopTabData;
    private ColorsData m_TabColorData => TabData.Colors;

    public void Initialize(eItemRarity i_TabRarity)
    {
        // Set first, since the label, the items and the badge below are all looked up by it.
        TabRarity = i_TabRarity;
        m_TabText.Text = TabData.Label;
        Items = ShopManager.Instance.GetCurrentItemsByRarity(TabRarity);
        // Without animation there is no early return, so the inactive colours are painted at once
        // even on a tab that is already inactive.
        Deactivate(false);
        updateNotificationState();
        m_TabButton.SetInteractable(true);
    }

    public void Activate(bool i_IsAnimate)
    {
        // Only an animated call is skipped when nothing changes. A call without animation always
        // repaints.
        if (IsActive && i_IsAnimate)
            return;

        IsActive = true;
        var change = i_IsAnimate ? m_TabsParameters.TabAnimationData.ActivateColor : null;
        recolor(m_TabText, m_TabColorData.TextActiveColor, change);
        recolor(m_TabPanel, m_TabColorData.PanelActiveColor, change);
        // Deactivate leaves this shared background alone, because the tab that becomes active
        // recolours it.
        recolor(m_TabsPanelBg, m_TabColorData.TabBgColor, change);
    }

    public void Deactivate(bool i_IsAnimate)
    {
        if (!IsActive && i_IsAnimate)
            return;

        IsActive = false;
        var change = i_IsAnimate ? m_TabsParameters.TabAnimationData.DeactivateColor : null;
        recolor(m_TabText, m_TabColorData.TextInactiveColor, change);
        recolor(m_TabPanel, m_TabColorData.PanelInactiveColor, change);
    }

    internal void SetRefs()
    {
        m_TabText = FindInChildren<Label>()!;
        m_TabPanel = Get<Image>();
        m_TabButton = Get<ExtendedButton>();
        m_Notification = Owner.FindDeepChild("Notification")!;
    }

    protected override void OnEnabled()
    {
        m_TabButton.Setup(onClick);
        StorageManager.OnCoinsAmountChanged += onCoinsAmountChanged;
        ShopManager.OnUnlockItem += onItemUnlock;
        ShopButtonsController.OnUnlockRandomItem += unlockRandomItem;
    }

    protected override void OnDisabled()
    {
        StorageManager.OnCoinsAmountChanged -= onCoinsAmountChanged;
        ShopManager.OnUnlockItem -= onItemUnlock;
        ShopButtonsController.OnUnlockRandomItem -= unlockRandomItem;
    }

    private static void recolor(CanvasElement i_Element, Color i_Color, TweenParameters? i_Change)
    {
        // No parameters means the colour is set at once.
        if (i_Change is null)
            i_Element.Color = i_Color;
        else
            i_Element.TweenColor(i_Color, i_Change.Duration).WithEase(i_Change.Ease);
    }

    private void onClick() => OnSelect?.Invoke(this);

    private void onCoinsAmountChanged(int i_CoinAmount) => updateNotificationState();

    private void onItemUnlock(ItemData i_Item)
    {
        updateNotificationState();
        // Undoes unlockRandomItem. Every tab hears the event, whichever tab the item belongs to.
        m_TabButton.SetInteractable(true);
    }

    private void unlockRandomItem() => m_TabButton.SetInteractable(false);

    private void updateNotificationState()
    {
        // Updated before the event, because ShopTabController reads this property from all its
        // tabs while handling it.
        IsShowNotification = ShopManager.Instance.IsRandomUnlockAffordable(m_Type, TabRarity);
        if (IsShowNotification != m_Notification.IsActive)
            OnNotificationStateChanged?.Invoke(this);
        // Comes after the comparison, which needs the badge's old state to notice a change.
        m_Notification.SetActive(IsShowNotification);
    }
}
