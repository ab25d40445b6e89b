/*
 * Draws one item in a reusable cell and turns taps into calls on ShopManager. Initialize takes the
 * item, UpdateState derives State from it, and the State setter switches the pictures; Select and
 * Deselect only handle the two frames. SetRefs has to run before any of these, since they write to
 * the parts it finds. The entry animation and the punches both drive the owner's scale, so each
 * kills the running tween before starting its own.
 */
namespace Ringleader;

/// <summary>One cell of the shop's grid.</summary>
public sealed class ShopItem : Component
{
    public enum eState
    {
        /// <summary>
        /// Switches off every picture and badge that the State setter controls.
        /// </summary>
        None,
        Unlocked,
        Locked,
        Ads,
        Money,
    }

    private Image m_BackgroundPanelImage = null!;
    private Image m_FrameSelectedImage = null!;
    private Image m_FramePossibleSelectedImage = null!;
    private Image m_SilhouetteImage = null!;
    private Image m_RVButtonImage = null!;
    private Label m_RequiredLevelText = null!;
    private Label m_WatchedAdsText = null!;
    private SceneObject m_AdsRoot = null!;
    private SceneObject m_MoneyRoot = null!;
    private SceneObject m_RequiredLevelRoot = null!;
    private ExtendedButton m_Button = null!;
    private Image m_OpenedImage = null!;
    private Image m_ClosedImageQuestionMark = null!;
    private Image m_ClosedImageSilhouette = null!;
    private bool m_isClickDisabled;
    /// <summary>
    /// Set while the cell grows in, so that Select does not cut the entry short with a punch.
    /// </summary>
    private bool m_IsAppearing;

    public ItemData? Item { get; set; }

    public eState State
    {
        get;
        set
        {
            field = value;
            var isForSale = value is eState.Ads or eState.Money;
            // An item for sale still looks closed until its level is reached. With RequiredLevel
            // 4, an Ads item at CurrentLevel 4 shows the closed picture and no video badge; at 5
            // it shows the opened picture and the badge.
            var isClosed = value == eState.Locked || (value != eState.None && !m_IsWithinReach);
            var showsSilhouettes = m_Settings.General.IsShowLockedItemSilhouettes;
            m_OpenedImage.Owner.SetActive(value == eState.Unlocked || (isForSale && m_IsWithinReach));
            m_ClosedImageSilhouette.Owner.SetActive(isClosed && showsSilhouettes);
            m_ClosedImageQuestionMark.Owner.SetActive(isClosed && !showsSilhouettes);
            m_AdsRoot.SetActive(value == eState.Ads && m_IsWithinReach);
            m_MoneyRoot.SetActive(value == eState.Money);
        }
    }

    /// <summary>A cell opens up once its item's level has been won.</summary>
    public int requiredLevel => Item!.RequiredLevel + 1;

    private static ShopSettings m_Settings => GameConfig.Instance.Shop.ShopSettings;
    /// <summary>
    /// Needs an Item, because requiredLevel reads from it.
    /// </summary>
    private bool m_IsWithinReach => StorageManager.Instance.CurrentLevel >= requiredLevel;

    /// <summary>Shows an item, or hides the cell when there is none.</summary>
    public void Initialize(ItemData? i_Item, int i_ShopItemIndex)
    {
        // Stored even when null, so that UpdateState and onClick on an empty cell return early.
        Item = i_Item;
        Owner.SetActive(i_Item is not null);
        if (i_Item is null)
            return;

        // The cell is reused from tab to tab, so a block set for an earlier item must not carry
        // over.
        m_isClickDisabled = false;
        UpdateState();

        var colors = ShopManager.Instance.GetTabData(i_Item.ItemType, i_Item.ItemRarity).Colors;
        m_RVButtonImage.Sprite = colors.RVButtonSprite;
        m_BackgroundPanelImage.Color = colors.ItemPanelColor;
        m_FrameSelectedImage.Color = m_FramePossibleSelectedImage.Color = colors.ItemFrameColor;
        m_SilhouetteImage.Color = colors.SilhoetteColor;
        (m_OpenedImage.Sprite, m_ClosedImageSilhouette.Sprite) = (i_Item.ShopSprite, i_Item.ShopSprite?.Silhouette);
        // Shows the level to be won, without the extra one in requiredLevel: 4 reads "Lv 4", and
        // the cell opens at CurrentLevel 5.
        m_RequiredLevelText.SetNumber(i_Item.RequiredLevel, "Lv ");
        appear(i_ShopItemIndex);
    }

    public void UpdateState()
    {
        if (Item is null)
            return;

        // Being unlocked outranks the unlock method. Every locked item that is not unlocked by
        // video, random ones included, ends up as Locked.
        State = Item.IsUnlocked ? eState.Unlocked : Item.UnlockMethod == eItemUnlockMethod.WatchAD ? eState.Ads : eState.Locked;
        // Done without animation as this is only a refresh. The Deselect branch also clears a
        // frame left by the cell's previous item.
        if (Item.IsSelected)
            Select(i_ForcePossibleSelect: false, i_IsAnim: false);
        else
            Deselect();

        m_WatchedAdsText.Text = $"{Item.WatchedAds}/{Item.RequiredAdsToWatch}";
        m_RequiredLevelRoot.SetActive(!m_IsWithinReach && !Item.IsUnlocked);
    }

    /// <summary>
    /// Needs an Item. The selected frame follows the item's own flag, while the possible frame is
    /// for locked items only: those unlocked by video, or any that the random walk passes over with
    /// i_ForcePossibleSelect.
    /// </summary>
    public void Select(bool i_ForcePossibleSelect, bool i_IsAnim)
    {
        if (i_IsAnim && !m_IsAppearing)
            playSelectAnim();

        m_FrameSelectedImage.Owner.SetActive(Item!.IsSelected);
        m_FramePossibleSelectedImage.Owner.SetActive(
            !Item.IsUnlocked && (i_ForcePossibleSelect || Item.UnlockMethod == eItemUnlockMethod.WatchAD));
    }

    public void Deselect()
    {
        m_FrameSelectedImage.Owner.SetActive(false);
        m_FramePossibleSelectedImage.Owner.SetActive(false);
    }

    public void DisableClick() => m_isClickDisabled = true;

    public void EnableClick() => m_isClickDisabled = false;

    public Tween PunchScale(PunchTweenParameters i_Punch) =>
        PunchScale(1, i_Punch.Power, i_Punch.Duration, i_Punch.Vibration, i_Punch.Elasticity, 0);

    public Tween PunchScale(
        float i_FromScale, float i_ScalePower, float i_ScaleDuration, int i_Vibration, float i_Elasticity, float i_Delay)
    {
        // The tween being killed may have left the scale anywhere, say at 0.6. The start callback
        // therefore sets a known scale, and the end callback returns it to exactly one.
        Tweens.Kill(Owner);
        return Owner.PunchScale(new Vector3(i_ScalePower), i_ScaleDuration, i_Vibration, i_Elasticity)
            .WithDelay(i_Delay)
            .OnStart(() => Owner.LocalScale = new Vector3(i_FromScale))
            .OnEnd(() => Owner.LocalScale = Vector3.One);
    }

    internal void SetRefs()
    {
        m_BackgroundPanelImage = part<Image>("Background Panel Image");
        m_FrameSelectedImage = part<Image>("Frame Selected Image");
        m_FramePossibleSelectedImage = part<Image>("Frame Possible Selected Image");
        m_SilhouetteImage = part<Image>("Silhouette Image");
        m_RVButtonImage = part<Image>("RV Button Image");
        m_RequiredLevelText = part<Label>("Required Level Text");
        m_WatchedAdsText = part<Label>("Watched Ads Text");
        // Taken from the image found above, so that lookup must come first.
        m_AdsRoot = m_RVButtonImage.Owner;
        m_MoneyRoot = part<SceneObject>("Money Root");
        m_RequiredLevelRoot = part<SceneObject>("Required Level Root");
        m_Button = part<ExtendedButton>("Button");
        m_OpenedImage = part<Image>("Opened Image");
        m_ClosedImageQuestionMark = part<Image>("Closed Image Question Mark");
        m_ClosedImageSilhouette = part<Image>("Closed Image Silhouette");
    }

    protected override void OnEnabled() => m_Button.Setup(onClick);

    private T part<T>(string i_Name) where T : class => Owner.FindDeepChild<T>(i_Name)!;

    private void appear(int i_Index)
    {
        var appear = m_Settings.Appear;
        Tweens.Kill(Owner);
        m_IsAppearing = true;
        // Starts at zero so the cell stays invisible during its delay, which is read from a curve
        // by the cell's index.
        Owner.LocalScale = Vector3.Zero;
        Owner.TweenScale(1, appear.AppearDuration)
            .WithEase(appear.AppearEase)
            .WithDelay(appear.AppearDelay.Evaluate(i_Index))
            .OnEnd(() => m_IsAppearing = false);
    }

    private void playSelectAnim() => PunchScale(m_Settings.Tweens.PunchOnSelect);

    private void onClick()
    {
        // Played before the checks, so a tap on a blocked cell still gets a response.
        playSelectAnim();
        if (m_isClickDisabled || Item is null)
            return;

        // Reported for locked items too, which lets ShopButtonsController go idle on them.
        // Selection below is narrower: unlocked items are selected outright, and Ads or Money
        // items only as possible choices once their level is reached.
        ShopManager.Instance.ClickItem(Item);
        if (State == eState.Unlocked)
            ShopManager.Instance.SelectItem(Item);
        else if (State is eState.Ads or eState.Money && m_IsWithinReach)
            ShopManager.Instance.SelectItem(Item, i_IsPossible: true);
    }
}
