/*
 * Decides which purchase buttons are shown and pressable, takes the payment and passes the unlock
 * on through static events. In the idle state the coin button stands beside one of two videos; in
 * the RV state only the selected item's video button shows. A paid random unlock goes through
 * requestRandomUnlock, and the buttons then stay off until ShopManager.OnUnlockItem arrives.
 * Prices and payouts are read from the active tab, so they are 0 until onSelectTab has run.
 */
namespace VelmoraSDKSlim.Shop;

/// <summary>The row of buttons under the cells. It takes the coins or the video; the screen then does the unlocking.</summary>
public sealed class ShopButtonsController : Component
{
    public enum eState
    {
        Idle,
        /// <summary>
        /// Shows none of the buttons, since showButtons only tests for Idle and RV.
        /// </summary>
        Cash,
        RV,
    }

    /// <summary>
    /// SetRefs does not look this one up. It has to be assigned before OnEnabled, which calls Setup
    /// on it.
    /// </summary>
    internal ExtendedButton m_LoseFocusButton = null!;

    private Screen_Shop m_Screen = null!;
    private CollectableSender m_CoinSender = null!;
    private ExtendedButton_RV m_RVCashButton = null!;
    private ExtendedButton_RV m_RVUnlockRandomButton = null!;
    private ExtendedButton m_UnlockCashRandomButton = null!;
    private ExtendedButton_RV m_RVUnlockButton = null!;
    private Label m_RVCashText = null!;
    private Label m_RandomSkinCostText = null!;
    private ShopTab? m_ActiveShopTab;
    /// <summary>
    /// Lets onSelectItem recognise a second tap on the same video item.
    /// </summary>
    private ItemData? m_PreviousSelectedItem;
    private eState m_State;

    /// <summary>Nothing can be bought from a payment until its unlock, even when flying coins land in between.</summary>
    private bool m_IsAwaitingUnlock;

    /// <summary>A random unlock has been paid for.</summary>
    public static event Action? OnUnlockRandomItem;

    /// <summary>A video for the selected item has been watched.</summary>
    public static event Action? OnUnlockSelectedItem;

    static ShopButtonsController() => Statics.ResetWithWorld(() => OnUnlockRandomItem = OnUnlockSelectedItem = null);

    private int m_RVCashValue => m_ActiveShopTab?.TabData.CashPerRV ?? 0;
    private int m_UnlockCashRandomValue => m_ActiveShopTab?.RandomUnlockPrice ?? 0;
    /// <summary>
    /// Having exactly the price is enough: 100 coins pay for a price of 100.
    /// </summary>
    private bool m_CanAfford => StorageManager.Instance.CoinsAmount >= m_UnlockCashRandomValue;

    internal void SetRefs()
    {
        m_Screen = FindInParents<Screen_Shop>()!;
        m_CoinSender = FindInChildren<CollectableSender>(includeInactive: true)!;
        m_RVCashButton = Owner.FindDeepChild<ExtendedButton_RV>("RV Cash Button")!;
        m_RVUnlockRandomButton = Owner.FindDeepChild<ExtendedButton_RV>("RV Unlock Random Button")!;
        m_UnlockCashRandomButton = Owner.FindDeepChild<ExtendedButton>("Unlock Cash Random Button")!;
        m_RVUnlockButton = Owner.FindDeepChild<ExtendedButton_RV>("RV Unlock Button")!;
        m_RVCashText = m_RVCashButton.Owner.FindDeepChild<Label>("Collectable Text")!;
        m_RandomSkinCostText = Owner.FindDeepChild<Label>("Random Skin Cost Text")!;
    }

    internal void setCashState() => showButtons(eState.Cash);

    protected override void OnEnabled()
    {
        ShopManager.OnSelectItem += onSelectItem;
        ShopManager.OnClickItem += onClickItem;
        ShopManager.OnUnlockItem += onUnlockItem;
        ShopManager.OnShopOpen += onShopOpen;
        ShopTabController.OnSelectionChanged += onSelectTab;
        m_State = eState.Idle;
        // Unlocks go unheard while this component is disabled, so a flag left over from then would
        // keep updateButtonsState returning early.
        m_IsAwaitingUnlock = false;

        m_RVCashButton.Setup(eRewardVideoPlacements.Shop_RVCashButton, null, onRVCashSuccess, null);
        m_RVUnlockRandomButton.Setup(eRewardVideoPlacements.Shop_RVUnlockRandomButton, null, onUnlockRandomRVSuccess, null);
        m_RVUnlockButton.Setup(eRewardVideoPlacements.Shop_RVUnlockButton, null, onRVUnlockSuccess, updateButtonsState);
        m_UnlockCashRandomButton.Setup(onUnlockRandomCashClick);
        m_LoseFocusButton.Setup(onLoseFocusButtonClick);
    }

    protected override void OnDisabled()
    {
        ShopManager.OnSelectItem -= onSelectItem;
        ShopManager.OnClickItem -= onClickItem;
        ShopManager.OnUnlockItem -= onUnlockItem;
        ShopManager.OnShopOpen -= onShopOpen;
        ShopTabController.OnSelectionChanged -= onSelectTab;

        m_RVCashButton.ResetState();
        m_RVUnlockRandomButton.ResetState();
        m_RVUnlockButton.ResetState();
        m_UnlockCashRandomButton.ResetState();
        m_LoseFocusButton.ResetState();
    }

    private void onShopOpen(eItemType i_Type) => m_PreviousSelectedItem = null;

    private void onSelectTab(ShopTab i_Tab)
    {
        // Comes first, because the payout and the price below are read through the active tab.
        m_ActiveShopTab = i_Tab;
        m_CoinSender.Set(m_RVCashValue);
        m_RVCashText.SetNumber(m_RVCashValue);
        updateRandomButtonText();
        setIdleState();
        updateButtonsState();
    }

    private void onSelectItem(ItemData i_Item)
    {
        if (m_ActiveShopTab is null)
            return;

        var isVideoItem = i_Item.UnlockMethod == eItemUnlockMethod.WatchAD;
        // The first tap on a locked video item shows its button, a second tap on it goes back to
        // idle, and a tap on another video item keeps the RV state. Locked items of other kinds
        // change nothing here.
        if (i_Item.IsUnlocked || (isVideoItem && m_State == eState.RV && m_PreviousSelectedItem == i_Item))
            setIdleState();
        else if (isVideoItem)
            setRVState();

        // Stored last, as the check above needs the item from the time before.
        m_PreviousSelectedItem = i_Item;
    }

    private void onClickItem(ItemData i_Item)
    {
        var isOutOfReach = StorageManager.Instance.CurrentLevel < i_Item.RequiredLevel;
        // A cell reports a click on a locked item but does not select it, so onSelectItem is no
        // help here. Going idle removes a video button left from another item.
        if (!i_Item.IsUnlocked && (i_Item.UnlockMethod == eItemUnlockMethod.Random || isOutOfReach))
            setIdleState();
    }

    private void onUnlockItem(ItemData i_Item)
    {
        // Lowered first, or updateButtonsState would return without enabling anything.
        m_IsAwaitingUnlock = false;
        updateButtonsState();
        updateRandomButtonText();
    }

    private void onLoseFocusButtonClick() => setIdleState();

    private void onUnlockRandomCashClick()
    {
        // Both checks come before the coins are taken, so nobody pays while a walk is running or
        // when no cell could be drawn.
        if (!m_CanAfford || !m_Screen.CanUnlockRandomItem)
            return;

        StorageManager.Instance.CoinsAmount -= m_UnlockCashRandomValue;
        requestRandomUnlock();
    }

    private void onUnlockRandomRVSuccess()
    {
        // The video has already been watched by now. If no cell can be drawn, the buttons are
        // simply refreshed.
        if (m_Screen.CanUnlockRandomItem)
            requestRandomUnlock();
        else
            updateButtonsState();
    }

    private void requestRandomUnlock()
    {
        // Raised before the event, because handlers run inside Invoke and an unlock reported there
        // must be able to lower it again.
        m_IsAwaitingUnlock = true;
        disableButtonsInteractabe();
        OnUnlockRandomItem?.Invoke();
    }

    private void onRVCashSuccess()
    {
        disableButtonsInteractabe();
        // The buttons come back through the callback once the sender calls it. If an unlock is
        // pending by then, updateButtonsState leaves them off.
        m_CoinSender.Send(updateButtonsState);
    }

    private void onRVUnlockSuccess()
    {
        disableButtonsInteractabe();
        OnUnlockSelectedItem?.Invoke();
        // The screen has handled the video by the time Invoke returns. A video that only adds to
        // the count brings no unlock, so the buttons are refreshed here.
        updateButtonsState();
    }

    private void setIdleState()
    {
        showButtons(eState.Idle);
        ShopManager.Instance.ResetSelection();
    }

    private void setRVState() => showButtons(eState.RV);

    private void showButtons(eState i_State)
    {
        m_State = i_State;
        var isIdle = i_State == eState.Idle;
        // The payout picks the video: a tab paying 50 coins offers the coin video, while a tab
        // paying 0 offers a video that unlocks at random directly.
        m_RVCashButton.Owner.SetActive(isIdle && m_RVCashValue != 0);
        m_RVUnlockRandomButton.Owner.SetActive(isIdle && m_RVCashValue == 0);
        m_UnlockCashRandomButton.Owner.SetActive(isIdle);
        m_RVUnlockButton.Owner.SetActive(i_State == eState.RV);
        hideButtonsIfNothingToUnlock();
    }

    private void hideButtonsIfNothingToUnlock()
    {
        // With no active tab the comparison is null against true, which fails, so the buttons are
        // hidden then as well. This method only hides; showButtons is what brings them back.
        if (m_ActiveShopTab?.Items.Any(item => item.IsRandomUnlockCandidate) == true)
            return;

        m_RVCashButton.Owner.SetActive(false);
        m_RVUnlockRandomButton.Owner.SetActive(false);
        m_UnlockCashRandomButton.Owner.SetActive(false);
    }

    private void updateButtonsState()
    {
        // The coin sender's callback can arrive during a pending unlock or after the component has
        // stopped.
        if (m_IsAwaitingUnlock || !IsRunning)
            return;

        // Coins and coin video exclude each other: at a price of 100, a player with 80 coins can
        // press only the video, and one with 100 only the purchase.
        m_RVCashButton.SetInteractable(!m_CanAfford);
        m_RVUnlockRandomButton.SetInteractable(true);
        m_UnlockCashRandomButton.SetInteractable(m_CanAfford);
        m_RVUnlockButton.SetInteractable(true);
        hideButtonsIfNothingToUnlock();
    }

    private void disableButtonsInteractabe()
    {
        m_RVCashButton.SetInteractable(false);
        m_RVUnlockRandomButton.SetInteractable(false);
        m_UnlockCashRandomButton.SetInteractable(false);
        // Changes the recorded state without switching to the idle buttons. The next tap on the
        // same video item therefore opens the RV state instead of toggling it off.
        m_State = eState.Idle;
        hideButtonsIfNothingToUnlock();
    }

    private void updateRandomButtonText() => m_RandomSkinCostText.SetNumber(m_UnlockCashRandomValue);
}
