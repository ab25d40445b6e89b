namespace VelmoraSDKSlim;

/// <summary>Shows a stand-in screen for each simulated ad, whose buttons finish that ad.</summary>
public sealed class AdsScreensDummy : Component
{
    public SceneObject? InterstitialScreen;
    public SceneObject? RewardVideoScreen;
    public Button? InterstitialScreenCloseButton;
    public Button? RewardVideoScreenCloseButton;
    public Button? RewardVideoScreenFailButton;
    internal bool m_IsAdsScreensDummyEnabledEditor = false;

    private bool m_OriginalUseDummyAdsOnDeviceValue;

    private static AdsMediation m_Settings => GameConfig.Instance.AdsMediation;
    private static IMediationNetwork? m_Network => AdsManager.Instance.IMediationNetwork;
    /// <summary>
    /// Either source is enough: the field on this component or the shared setting.
    /// </summary>
    private bool m_IsAdsScreensDummyEnabled => m_IsAdsScreensDummyEnabledEditor || m_Settings.UseDummyAdsOnDevice;

    protected override void OnCreated()
    {
        m_OriginalUseDummyAdsOnDeviceValue = m_Settings.UseDummyAdsOnDevice;
        AdsMediation.OnUseDummyAdsOnDeviceFromTestSuiteChangeEvent += onUseDummyAdsOnDeviceFromTestSuiteChangeEvent;
        registerEvents();
    }

    protected override void OnDestroyed()
    {
        // Detached before the flag is restored, so a change event raised by that cannot attach the
        // handlers again.
        AdsMediation.OnUseDummyAdsOnDeviceFromTestSuiteChangeEvent -= onUseDummyAdsOnDeviceFromTestSuiteChangeEvent;
        unRegisterEvents();
        m_Settings.SetForceUseDummyAdsOnDevice(m_OriginalUseDummyAdsOnDeviceValue);
    }

    private void registerEvents()
    {
        if (!m_IsAdsScreensDummyEnabled)
            return;

        AdsManagerBase.InterstitialEventsGlobal.OpenEvent += OnInterstitialOpened;
        AdsManagerBase.RewardVideoEventsGlobal.OpenEvent += OnRewardVideoOpened;
        InterstitialScreenCloseButton?.Clicked += interstitialClosedButtonClick;
        RewardVideoScreenCloseButton?.Clicked += rewardVideoClosedButtonClick;
        RewardVideoScreenFailButton?.Clicked += rewardVideoClosedFailClick;
    }

    private void unRegisterEvents()
    {
        // Removing a handler that was never added does nothing, so this may run in any state.
        AdsManagerBase.InterstitialEventsGlobal.OpenEvent -= OnInterstitialOpened;
        AdsManagerBase.RewardVideoEventsGlobal.OpenEvent -= OnRewardVideoOpened;
        InterstitialScreenCloseButton?.Clicked -= interstitialClosedButtonClick;
        RewardVideoScreenCloseButton?.Clicked -= rewardVideoClosedButtonClick;
        RewardVideoScreenFailButton?.Clicked -= rewardVideoClosedFailClick;
    }

    private void onUseDummyAdsOnDeviceFromTestSuiteChangeEvent(bool i_IsDummyAds)
    {
        // Detaching first keeps a repeated switch-on from attaching twice, which would end one ad
        // two times per tap.
        unRegisterEvents();
        if (i_IsDummyAds)
            registerEvents();
    }

    /// <summary>
    /// One screen serves every placement, so the name is ignored.
    /// </summary>
    private void OnInterstitialOpened(string i_Placement) => InterstitialScreen?.SetActive(true);

    private void OnRewardVideoOpened(string i_Placement) => RewardVideoScreen?.SetActive(true);

    // Like the interstitial's, the video's buttons answer whatever the debug mode says: nothing else can end a simulated video,
    // and one left open would keep the music muted and the screen that asked for it waiting.
    private void interstitialClosedButtonClick() => m_Network?.Interstitial.SimulateShownSuccessAndClose();

    private void rewardVideoClosedButtonClick() => m_Network?.RewardVideo.SimulateShownSuccessAndClose();

    private void rewardVideoClosedFailClick() => m_Network?.RewardVideo.SimulateFailedRewardVideoLoad();
}
