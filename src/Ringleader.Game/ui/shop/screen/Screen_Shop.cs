/*
 * Shows the active tab's items in a fixed set of cells and plays out a random unlock on them.
 * ShopButtonsController takes the payment and raises an event, which makes this screen draw a
 * sequence of candidate cells and walk a highlight along it. While m_Walk is set, a paid unlock is
 * still owed, and endWalk settles it whether the walk runs out, the screen is disabled or the game
 * pauses. Cell clicks and the close button are blocked from the start of the walk.
 */
namespace VelmoraSDKSlim.Shop;

/// <summary>The shop's grid of cells, and the highlight that walks over them to a random unlock.</summary>
public sealed class Screen_Shop : MenuScreenBase
{
    /// <summary>
    /// Holds the last walk in the order it is shown. The final element is the cell whose item gets
    /// unlocked.
    /// </summary>
    private readonly List<ShopItem> m_UnlockSequenceList = [];
    private ShopItem[] m_ShopItems = [];
    private ExtendedButton m_CloseButton = null!;
    private ShopItem? m_SelectedItem;
    private Routine? m_Walk;

    /// <summary>Asked before anything is paid: whether a random unlock would find a cell to stop on.</summary>
    public bool CanUnlockRandomItem => m_Walk is null && m_Settings.SequenceLength > 0 && m_Candidates.Any();

    private static ShopSettings.RandomUnlockData m_Settings => GameConfig.Instance.Shop.ShopSettings.RandomUnlock;
    private static ShopSettings.TweensData m_Punches => GameConfig.Instance.Shop.ShopSettings.Tweens;
    /// <summary>
    /// Evaluated afresh on each use, so an item that has just been unlocked drops out. Hidden cells
    /// have no item and never match.
    /// </summary>
    private IEnumerable<ShopItem> m_Candidates => m_ShopItems.Where(cell => cell.Item is { IsRandomUnlockCandidate: true });

    public override void SetRefs()
    {
        base.SetRefs();
        m_ShopItems = [.. FindAllInChildren<ShopItem>()];
        m_CloseButton = Owner.FindDeepChild<ExtendedButton>("CloseButton")!;
    }

    /// <summary>Closing has reset the buttons and only waking sets them up, so a screen that is still fading out starts afresh.</summary>
    public override void Open(bool i_Animate)
    {
        Owner.SetActive(false);
        base.Open(i_Animate);
    }

    protected override void OnEnabled()
    {
        m_CloseButton.Setup(onCloseButtonClick);
        ShopManager.OnSelectItem += onItemSelect;
        ShopManager.OnUnlockItem += onItemUnlock;
        ShopButtonsController.OnUnlockRandomItem += unlockRandomItem;
        ShopButtonsController.OnUnlockSelectedItem += unlockSelectedItem;
        ShopTabController.OnSelectionChanged += onTabSelectionChanged;
    }

    protected override void OnDisabled()
    {
        ShopManager.OnSelectItem -= onItemSelect;
        ShopManager.OnUnlockItem -= onItemUnlock;
        ShopButtonsController.OnUnlockRandomItem -= unlockRandomItem;
        ShopButtonsController.OnUnlockSelectedItem -= unlockSelectedItem;
        ShopTabController.OnSelectionChanged -= onTabSelectionChanged;
        endWalk();
    }

    /// <summary>A paused game may never come back, and the player has paid.</summary>
    protected override void OnPauseChanged(bool i_IsPaused)
    {
        if (i_IsPaused)
            endWalk();
    }

    private static void onCloseButtonClick() => ShopManager.Instance.CloseShopAndOpenWelcomeScreen();

    private void onTabSelectionChanged(ShopTab i_Tab) => updateTabItems(i_Tab);

    private void updateTabItems(ShopTab i_Tab)
    {
        // Cells past the end of the list get null and hide themselves: with 9 cells and 6 items,
        // cells 6 to 8 disappear. The index also sets each cell's delay when appearing.
        foreach (var (index, cell) in m_ShopItems.Index())
            cell.Initialize(i_Tab.Items.ElementAtOrDefault(index), index);
    }

    private void onItemSelect(ItemData i_Item)
    {
        // Every frame is cleared first, because the search below only finds the new cell. It finds
        // none when the item belongs to another tab, and m_SelectedItem is then null.
        Array.ForEach(m_ShopItems, cell => cell.Deselect());
        m_SelectedItem = Array.Find(m_ShopItems, cell => cell.Item?.Name == i_Item.Name);
        m_SelectedItem?.Select(i_ForcePossibleSelect: false, i_IsAnim: true);
    }

    private void onItemUnlock(ItemData i_Item)
    {
        Array.Find(m_ShopItems, cell => cell.Item?.Index == i_Item.Index)?.UpdateState();
        m_CloseButton.SetInteractable(true);
    }

    private void unlockSelectedItem()
    {
        if (m_SelectedItem?.Item is not { } item)
            return;

        // True means the item is now due and is unlocked. Otherwise the cell only needs its new
        // video count.
        if (item.OnAdWatched())
        {
            ShopManager.Instance.UnlockItem(item);
            return;
        }

        // UpdateState removes the frame of an item that is not yet selected, so the cell is
        // selected again straight after.
        m_SelectedItem.UpdateState();
        onItemSelect(item);
    }

    private void unlockRandomItem()
    {
        if (!CanUnlockRandomItem)
            return;

        disableAllItemsClick();
        // Given back by onItemUnlock, not by endWalk.
        m_CloseButton.SetInteractable(false);
        // Must leave at least one cell in the list, since endWalk takes the last one without
        // checking.
        FindUnlockItemSequence();
        m_Walk = StartRoutine(walk());
    }

    /// <summary>The first draw is the fair one. It ends up last, after the decoys.</summary>
    private void FindUnlockItemSequence()
    {
        m_UnlockSequenceList.Clear();
        // A null draw ends the loop early, so the list can be shorter than SequenceLength.
        while (m_UnlockSequenceList.Count < m_Settings.SequenceLength
            && findNewUnlockSequenceElement(m_UnlockSequenceList.LastOrDefault()) is { } cell)
        {
            m_UnlockSequenceList.Add(cell);
        }

        m_UnlockSequenceList.Reverse();
    }

    private ShopItem? findNewUnlockSequenceElement(ShopItem? i_Previous)
    {
        // Leaving out the previous cell keeps the highlight from staying put for two steps. Cells
        // drawn earlier stay in the list with weight 0: after A and then B, the entries are A with
        // 0 and C with its own probability. On the first draw nothing is left out or zeroed.
        var entries = m_Candidates
            .Where(cell => cell != i_Previous)
            .Select(cell => new ItemWithProbability<ShopItem>(
                cell, m_UnlockSequenceList.Contains(cell) ? 0 : cell.Item!.RandomUnlockProbability));
        return RandomExtensions.ReturnRandom(entries.ToList())?.Item;
    }

    private IEnumerator<Wait> walk()
    {
        for (var i = 0; i < m_UnlockSequenceList.Count; i++)
        {
            var cell = m_UnlockSequenceList[i];
            cell.Select(i_ForcePossibleSelect: true, i_IsAnim: true);
            cell.PunchScale(m_Punches.PunchOnUnlockSelect);
            // The last cell waits out its delay too before the unlock.
            yield return Wait.Seconds(m_Settings.Delay.Evaluate(i));
            cell.Deselect();
        }

        endWalk();
    }

    /// <summary>However the walk ends, the item that was drawn is unlocked.</summary>
    private void endWalk()
    {
        if (m_Walk is null)
            return;

        // The walk is cleared before the unlock, so anything that reacts to the unlock finds no
        // walk running, and a second call returns at the check above.
        m_Walk.Stop();
        m_Walk = null;
        var drawn = m_UnlockSequenceList[^1];
        ShopManager.Instance.UnlockItem(drawn.Item!);
        drawn.PunchScale(m_Punches.PunchOnUnlock);
        enableAllItemsClick();
    }

    private void disableAllItemsClick() => Array.ForEach(m_ShopItems, cell => cell.DisableClick());

    private void enableAllItemsClick() => Array.ForEach(m_ShopItems, cell => cell.EnableClick());
}
