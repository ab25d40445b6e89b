/*
 * Adds a skin progress bar to the level reward. Enabling prepares the buttons, the empty bar and
 * the item being worked towards; once the screen is open, the bar runs up to the current progress.
 * A full bar switches to the won skin's view, where the player takes the skin for a video or gives
 * it up. With no item left to fill, the cash view is shown instead. Closing leads to the skin
 * found in the level, if there is one, and otherwise to the weapons.
 */
namespace Ringleader;

/// <summary>
/// The end of every won level. Beside the coins it shows the progress towards the next skin, and offers that once it is won.
/// </summary>
public sealed class Screen_LevelCompletedReward : Screen_LevelCompletedBase
{
    internal float m_FillDuration;

    /// <summary>Not applied: the fill keeps the default ease.</summary>
    internal Ease m_FillEase;

    private ExtendedButton_RV m_ClaimRVExtendedButton = null!;
    private Image m_RewardSkinSilhouette = null!;
    private Image m_RewardSkinFill = null!;
    private Image m_RewardSkinSilhouetteComplete = null!;
    private Image m_RewardSkinFillComplete = null!;
    private CollectableSender m_RewardCoinSender = null!;
    private SceneObject m_TitleLevel = null!;
    private SceneObject m_TitleComplete = null!;
    private SceneObject m_TitleNewSkin = null!;
    private SceneObject m_CashRoot = null!;
    private SceneObject m_SkinFillProgressRoot = null!;
    private SceneObject m_SkinFillCompleteRoot = null!;
    private ExtendedButton_RV m_GetSkinButton = null!;
    private ExtendedButton_FadeAnim m_LoseSkinButton = null!;
    private Label m_FillProgressionText = null!;
    private Scaler m_FillSkinScaler = null!;
    private ParticleEmitter m_UnlockSkinParticles = null!;
    private ParticleEmitter m_UnlockSkinParticlesIdle = null!;
    private float m_FillProgression;
    /// <summary>
    /// Found anew by findItemToFill whenever the screen is enabled. Null means there is nothing to
    /// fill, and OnScreenOpenEnd then shows the cash.
    /// </summary>
    private ItemData? m_CurrentItemToFill;
    private ItemData? m_PreviousItemToFill;

    protected override string LevelNumberChild => "Title Level";

    /// <summary>
    /// Reached when the current level gets to the item's required level.
    /// </summary>
    private bool m_IsSkinFilled => m_FillProgression >= 1;
    private SceneObject m_ClaimButtonParent => m_ClaimRV.Owner;
    private SceneObject m_NoThanksParent => m_NoThanks.Owner;

    public override void SetRefs()
    {
        base.SetRefs();
        m_ClaimRVExtendedButton = m_ClaimRV.FindInChildren<ExtendedButton_RV>()!;
        m_RewardSkinSilhouette = Child<Image>("Reward Skin Silhouette");
        m_RewardSkinFill = Child<Image>("Reward Skin Fill");
        m_RewardSkinSilhouetteComplete = Child<Image>("Reward Skin Silhouette Complete");
        m_RewardSkinFillComplete = Child<Image>("Reward Skin Fill Complete");
        m_RewardCoinSender = Child<CollectableSender>("Reward Coins");
        m_TitleLevel = Child<SceneObject>("Title Level");
        m_TitleComplete = Child<SceneObject>("Title Complete");
        m_TitleNewSkin = Child<SceneObject>("Title New Skin");
        m_CashRoot = Child<SceneObject>("Cash Root");
        m_SkinFillProgressRoot = Child<SceneObject>("Skin Fill Progress Root");
        m_SkinFillCompleteRoot = Child<SceneObject>("Skin Fill Complete Root");
        m_GetSkinButton = Child<ExtendedButton_RV>("Get Skin Button");
        m_LoseSkinButton = Child<ExtendedButton_FadeAnim>("Lose Skin Button");
        m_FillProgressionText = Child<Label>("Fill Progression Text");
        m_FillSkinScaler = m_RewardSkinSilhouetteComplete.Get<Scaler>();
        m_UnlockSkinParticles = Child<ParticleEmitter>("Unlock Skin Particles");
        m_UnlockSkinParticlesIdle = Child<ParticleEmitter>("Unlock Skin Particles Idle");
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Shares the locking and failure callbacks of the plain claim button, but has its own
        // success path, which also unlocks the skin.
        m_GetSkinButton.Setup(eRewardVideoPlacements.Level_Completed_Claim_RV, onRVButtonCallback, getSkinSuccessCallback, onRVClaimFailed);
        m_LoseSkinButton.Setup(m_NoThanksTween, loseSkinPressed);
        // Taking the skin pays double: a reward of 60 sends 120 coins. Giving it up pays the plain
        // 60.
        m_RewardCoinSender.Set(2 * m_MoneyToReceive);
        // Has to run before findItemToFill, which hides the progress root when there is no
        // picture. In the reverse order, showView would switch the empty bar on again.
        showFillProgress();

        // Already while fading in, or the last level's skin would show meanwhile.
        findItemToFill();

        // The won skin's view is about to replace the claim button, and would leave a video begun now unpaid.
        m_ClaimRVExtendedButton.m_CanvasGroup.BlocksInput = !m_IsSkinFilled;
    }

    protected override void OnScreenOpenEnd()
    {
        base.OnScreenOpenEnd();
        if (m_CurrentItemToFill is null)
        {
            showCash();
            return;
        }

        // The run takes m_FillDuration however far it goes. Below a full bar, onFillComplete
        // changes nothing and the ordinary buttons stay.
        Tweens.Value(0, m_FillProgression, m_FillDuration, showFill).OnDone(onFillComplete);
        if (!m_IsSkinFilled)
            return;

        // The won view hides both buttons once the bar is full, so they are disabled for the
        // length of the run.
        m_ClaimRVExtendedButton.SetInteractable(false);
        m_NoThanks.SetInteractable(false);
    }

    protected override void OnScreenCloseEnd()
    {
        // Raises the stored level number before the next screen opens, so that screen already sees
        // the new level.
        base.OnScreenCloseEnd();
        HUDManager.Instance.Close(true);
        // Screen_FoundSkin opens the weapons itself when it closes, so both branches end there.
        if (SkinsManager.Instance.IsCollectedRuntimeSkin())
            MenuManager.Instance.OpenMenuScreen(nameof(Screen_FoundSkin));
        else
            MenuManager.Instance.GetMenuScreen<Screen_GunsUpgrades>()!.OpenAndAddGuns();
    }

    private void findItemToFill()
    {
        m_CurrentItemToFill = ShopManager.Instance.GetCurrentItemToFill();
        m_PreviousItemToFill = ShopManager.Instance.GetPreviousItemToFill();
        var from = m_PreviousItemToFill?.RequiredLevel ?? 0;
        // The share of the way from the previous item's required level to the current one's. With
        // 4 and 8, winning level 6 gives 0.5 and winning level 8 gives 1. Without a previous item
        // the count starts at 0. Without a current one both ends are equal, and OnScreenOpenEnd
        // doesn't run the bar.
        m_FillProgression = Maths.InverseLerp(from, m_CurrentItemToFill?.RequiredLevel ?? from, StorageManager.Instance.CurrentLevel);

        var sprite = m_CurrentItemToFill?.RewardSprite;
        m_RewardSkinFill.Sprite = m_RewardSkinFillComplete.Sprite = sprite;
        m_RewardSkinSilhouette.Sprite = m_RewardSkinSilhouetteComplete.Sprite = sprite?.Silhouette;
        m_SkinFillProgressRoot.SetActive(sprite is not null);
    }

    private void showFillProgress()
    {
        showView(m_SkinFillProgressRoot);
        // Empties the bar and its text, so the last showing's value isn't visible while the screen
        // fades in.
        showFill(0);
    }

    private void showCash() => showView(m_CashRoot);

    private void showFillComplete()
    {
        // Comes first because showView stops both particle effects, which the next lines start.
        showView(m_SkinFillCompleteRoot);
        m_UnlockSkinParticles.Play();
        m_UnlockSkinParticlesIdle.Play();
        m_FillSkinScaler.StartAnimation();
    }

    /// <summary>
    /// Activates one of the three roots and switches off the other two. The titles and buttons
    /// follow from that: the won view swaps the ordinary ones for the skin's own, and both other
    /// views bring them back. Any new root has to join the first list, or it would stay visible
    /// beneath the others.
    /// </summary>
    private void showView(SceneObject i_Root)
    {
        foreach (var root in (SceneObject[])[m_SkinFillProgressRoot, m_CashRoot, m_SkinFillCompleteRoot])
            root.SetActive(root == i_Root);

        var isSkinWon = i_Root == m_SkinFillCompleteRoot;
        foreach (var element in (SceneObject[])[m_TitleLevel, m_TitleComplete, m_ClaimButtonParent, m_NoThanksParent])
            element.SetActive(!isSkinWon);
        foreach (var element in (SceneObject[])[m_TitleNewSkin, m_GetSkinButton.Owner, m_LoseSkinButton.Owner])
            element.SetActive(isSkinWon);

        m_UnlockSkinParticles.Stop();
        m_UnlockSkinParticlesIdle.Stop();
    }

    private void showFill(float i_Fill)
    {
        m_RewardSkinFill.FillAmount = i_Fill;
        // The cast rounds down, so 0.996 reads 99% and the text doesn't claim 100% before the bar
        // is full.
        m_FillProgressionText.SetNumber((int)(i_Fill * 100), suffix: "%");
    }

    private void onFillComplete()
    {
        if (m_IsSkinFilled)
            showFillComplete();
    }

    private void getSkinSuccessCallback()
    {
        // The skin was given up between the video's end and its payment.
        if (!m_GetSkinButton.IsSetup)
            return;

        // The sender already holds the doubled amount from OnEnabled and is given onClaimFinished,
        // which closes the screen.
        m_RewardCoinSender.Send(onClaimFinished);
        onRVClaimSuccess();
        // Not null here, because the won view appears only after a run of the bar, and that needs
        // an item.
        ShopManager.Instance.UnlockItem(m_CurrentItemToFill!);
    }

    private void loseSkinPressed()
    {
        // Adds the plain reward straight to storage, with no coins sent, so the screen can close
        // without the usual pause.
        StorageManager.Instance.AddCollectable(eCollectableType.Coin, m_MoneyToReceive);
        Close();
    }
}
