namespace Ringleader;

/// <summary>
/// The end of every won level. Beside the coins it shows the progress towards the next skin, and offers that once it is won.
/// </summary>
public sealed class Screen_LevelCompletedReward : Screen_LevelCompletedBase
{
    internal float m_FillDuration;
    private (Image Picture, Image Silhouette)[] m_SkinImages = [];
    private Image m_RewardSkinFill = null!;
    private Label m_FillProgressionText = null!;
    private CollectableSender m_RewardCoinSender = null!;
    private ExtendedButton_RV m_ClaimRVExtendedButton = null!;
    private ExtendedButton_RV m_GetSkinButton = null!;
    private ExtendedButton_FadeAnim m_LoseSkinButton = null!;
    private Scaler m_FillSkinScaler = null!;
    private ParticleEmitter[] m_UnlockSkinParticles = [];
    private (SceneObject Element, eView Views)[] m_ViewElements = [];
    private ItemData? m_CurrentItemToFill;

    [Flags]
    private enum eView
    {
        FillProgress = 1,
        Cash = 2,
        FillComplete = 4,
        Coins = FillProgress | Cash,
    }

    protected override string LevelNumberChild => "Title Level";

    public override void SetRefs()
    {
        base.SetRefs();
        m_RewardSkinFill = Child<Image>("Reward Skin Fill");
        m_FillSkinScaler = Child<Scaler>("Reward Skin Silhouette Complete");
        m_SkinImages =
        [
            (m_RewardSkinFill, Child<Image>("Reward Skin Silhouette")),
            (Child<Image>("Reward Skin Fill Complete"), m_FillSkinScaler.Get<Image>()),
        ];
        m_FillProgressionText = Child<Label>("Fill Progression Text");
        m_RewardCoinSender = Child<CollectableSender>("Reward Coins");
        m_ClaimRVExtendedButton = m_ClaimRV.FindInChildren<ExtendedButton_RV>()!;
        m_GetSkinButton = Child<ExtendedButton_RV>("Get Skin Button");
        m_LoseSkinButton = Child<ExtendedButton_FadeAnim>("Lose Skin Button");
        m_UnlockSkinParticles = [Child<ParticleEmitter>("Unlock Skin Particles"), Child<ParticleEmitter>("Unlock Skin Particles Idle")];
        m_ViewElements =
        [
            (Child<SceneObject>("Title Level"), eView.Coins),
            (Child<SceneObject>("Title Complete"), eView.Coins),
            (m_ClaimRV.Owner, eView.Coins),
            (m_NoThanks.Owner, eView.Coins),
            (Child<SceneObject>("Skin Fill Progress Root"), eView.FillProgress),
            (Child<SceneObject>("Cash Root"), eView.Cash),
            (Child<SceneObject>("Title New Skin"), eView.FillComplete),
            (Child<SceneObject>("Skin Fill Complete Root"), eView.FillComplete),
            (m_GetSkinButton.Owner, eView.FillComplete),
            (m_LoseSkinButton.Owner, eView.FillComplete),
        ];
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_GetSkinButton.Setup(eRewardVideoPlacements.Level_Completed_Claim_RV, onRVButtonCallback, getSkinSuccessCallback, onRVClaimFailed);
        m_LoseSkinButton.Setup(m_NoThanksTween, loseSkinPressed);
        m_RewardCoinSender.Set(2 * m_MoneyToReceive);
        show(eView.FillProgress);
        showFill(0);

        // Already while fading in, or the last level's skin would show meanwhile.
        m_CurrentItemToFill = ShopManager.Instance.GetCurrentItemToFill();
        var sprite = m_CurrentItemToFill?.RewardSprite;
        foreach (var (picture, silhouette) in m_SkinImages)
        {
            (picture.Sprite, silhouette.Sprite) = (sprite, sprite?.Silhouette);
            picture.Enabled = silhouette.Enabled = sprite is not null;
        }
    }

    protected override void OnScreenOpenEnd()
    {
        base.OnScreenOpenEnd();
        if (m_CurrentItemToFill is null)
        {
            show(eView.Cash);
            return;
        }

        int from = ShopManager.Instance.GetPreviousItemToFill()?.RequiredLevel ?? 0;
        float progression = Maths.InverseLerp(from, m_CurrentItemToFill.RequiredLevel, StorageManager.Instance.CurrentLevel);
        var fill = Tweens.Value(0, progression, m_FillDuration, showFill);
        if (progression < 1)
            return;
        fill.OnDone(onFillComplete);
        m_ClaimRVExtendedButton.SetInteractable(false);
        m_NoThanks.SetInteractable(false);
    }

    protected override void OnScreenCloseEnd()
    {
        base.OnScreenCloseEnd();
        HUDManager.Instance.Close(true);
        if (SkinsManager.Instance.IsCollectedRuntimeSkin())
            MenuManager.Instance.OpenMenuScreen(nameof(Screen_FoundSkin));
        else
            MenuManager.Instance.GetMenuScreen<Screen_GunsUpgrades>()!.OpenAndAddGuns();
    }

    private void show(eView i_View)
    {
        foreach (var (element, views) in m_ViewElements)
            element.SetActive(views.HasFlag(i_View));
        foreach (var particles in m_UnlockSkinParticles)
        {
            if (i_View == eView.FillComplete)
                particles.Play();
            else
                particles.Stop();
        }
    }

    private void showFill(float i_Fill)
    {
        m_RewardSkinFill.FillAmount = i_Fill;
        m_FillProgressionText.SetNumber((int)(i_Fill * 100), suffix: "%");
    }

    private void onFillComplete()
    {
        show(eView.FillComplete);
        m_FillSkinScaler.StartAnimation();
    }

    private void getSkinSuccessCallback()
    {
        if (!m_GetSkinButton.IsSetup)
            return;
        m_RewardCoinSender.Send(onClaimFinished);
        onRVClaimSuccess();
        ShopManager.Instance.UnlockItem(m_CurrentItemToFill!);
    }

    private void loseSkinPressed()
    {
        StorageManager.Instance.AddCollectable(eCollectableType.Coin, m_MoneyToReceive);
        Close();
    }
}
