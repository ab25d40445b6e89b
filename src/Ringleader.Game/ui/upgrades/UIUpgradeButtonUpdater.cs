/*
 * Reads the stored level each frame, derives the price from it and asks IncrementalButtonAds
 * whether a video is on offer. Those answers set the button, the icon and the price, while the
 * level labels are rewritten only when the level changes.
 */
namespace Ringleader;

/// <summary>Keeps an upgrade button's price, levels and interactivity up to date.</summary>
public sealed class UIUpgradeButtonUpdater : Component
{
    internal eUpgrade m_UpgradeType;
    internal Label m_PriceText = null!;
    internal Label m_LevelText = null!;
    internal Label m_LevelNextText = null!;
    internal Image m_PriceIcon = null!;
    internal Sprite m_MoneySprite = null!;
    internal Sprite m_VideoSprite = null!;
    private ExtendedButton m_ExtendedButton = null!;
    private IncrementalButtonAds m_IncrementalButtonAds = null!;
    /// <summary>
    /// The label's starting text serves as a format: "Lvl {0}" at level 3 would become "Lvl 3". It
    /// is saved at creation, before OnFrame overwrites the label and its placeholder.
    /// </summary>
    private string m_InitialLevelText = "";
    private string m_InitialLevelNextText = "";
    /// <summary>
    /// Null until the first frame, so the labels are filled then whatever the level.
    /// </summary>
    private int? m_ShownLevel;

    protected override void OnCreated()
    {
        (m_ExtendedButton, m_IncrementalButtonAds) = (Get<ExtendedButton>(), Get<IncrementalButtonAds>());
        (m_InitialLevelText, m_InitialLevelNextText) = (m_LevelText.Text, m_LevelNextText.Text);
    }

    protected override void OnFrame()
    {
        var level = StorageManager.Instance.GetUpgradeLevel(m_UpgradeType);
        var price = GameConfig.Instance.Upgrades.Get(m_UpgradeType)!.GetPrice(level);
        var isForVideo = m_IncrementalButtonAds.IsRVState(price);
        var isOnSale = GameStateMachine.Instance.ActiveState is IntroState or WaitingToPlayState;
        // A video can be taken in any state, but coins buy only before a run; having exactly the
        // price is enough.
        m_ExtendedButton.SetInteractable(isForVideo || (isOnSale && StorageManager.Instance.CoinsAmount >= price));

        m_PriceIcon.Sprite = isForVideo ? m_VideoSprite : m_MoneySprite;
        if (isForVideo)
            m_PriceText.Text = "Free";
        else
            m_PriceText.SetNumber(price);

        if (level == m_ShownLevel)
            return;
        m_ShownLevel = level;
        m_LevelText.Text = string.Format(m_InitialLevelText, level);
        m_LevelNextText.Text = string.Format(m_InitialLevelNextText, level + 1);
    }
}
