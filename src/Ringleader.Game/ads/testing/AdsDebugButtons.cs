/*
 * Counts quick taps in TryOpenTestSuiteClicked and opens the panel when the run is complete,
 * provided the remote switch allows it. The panel's buttons pass straight to the ads manager or to
 * its network, and the simulated failures do nothing if there is no network. The dummy-ads label
 * is refilled from a format that OnCreated can take from the label's own text, so that must happen
 * before showDummyAdsFlag first overwrites it.
 */
namespace VelmoraSDKSlim;

/// <summary>A panel of ad tests that opens after a run of quick taps on a hidden target.</summary>
public sealed class AdsDebugButtons : Component
{
    public int ClickCounterDefault = 6;
    /// <summary>
    /// Two seconds at 60 frames a second allow a gap of 120 frames; 121 starts the run over.
    /// </summary>
    public float AllowedLastClickDeltaTime = 2;
    public int ClickCounter = -1;
    public Label? ForceDummyAds;
    internal string m_ForceDummyAdsFormat = "";

    /// <summary>
    /// Holds the time of the last tap, not a duration; -1 means no tap yet.
    /// </summary>
    private float m_TimeFromLastClick = -1;

    public float TimeSinceLastClick => Time.UnscaledNow - m_TimeFromLastClick;

    private static AdsManagerBase m_Ads => Managers.Instance.Ads;

    public void TryOpenTestSuiteClicked()
    {
        if (!AdsManagerBase.RemoteValues.IsTestSuiteEnabled.Value)
            return;

        // A first or late tap starts a new run and counts as its first: with the default 6 it
        // leaves 5, and the sixth quick tap reaches 0 and opens.
        if (m_TimeFromLastClick < 0 || !isQuick(TimeSinceLastClick))
            ClickCounter = ClickCounterDefault - 1;
        else if (--ClickCounter <= 0)
            open();

        m_TimeFromLastClick = Time.UnscaledNow;
    }

    public void Close()
    {
        Owner.SetActive(false);
        ClickCounter = ClickCounterDefault;
    }

    public void TestShowBanner() => m_Ads.ShowBanner(nameof(TestShowBanner));

    public void TestFailBanner() => m_Ads.IMediationNetwork?.Banner.SimulateFailedBannerLoad();

    public void TestHideBanner() => m_Ads.HideBanner();

    public void TestDestroyBanner() => m_Ads.DestroyBanner();

    public void TestLoadInterstitial() => m_Ads.LoadInterstitial();

    public void TestShowInterstitial() => m_Ads.InvokeInterstitialShown();

    public void TestFailInterstitial() => m_Ads.IMediationNetwork?.Interstitial.SimulateFailedInterstitialLoad();

    public void TestShowRewardVideo() => m_Ads.ShowRewardVideo(eRewardVideoPlacements.Test_Placement, null, null);

    public void TestFailShowRewardVideo() => m_Ads.IMediationNetwork?.RewardVideo.SimulateFailedRewardVideoLoad();

    public void ShowMediationDebugPanel() => m_Ads.ShowMediationDebugPanel();

    public void ToggleForceDummyAds(Label i_Label)
    {
        // Toggled first, so the label shows the new state.
        GameConfig.Instance.AdsMediation.ToggleForceUseDummyAdsOnDevice();
        showDummyAdsFlag(i_Label);
    }

    protected override void OnCreated()
    {
        Owner.SetActive(false);
        // A format that is already set is kept.
        if (ForceDummyAds != null && m_ForceDummyAdsFormat.Length == 0)
            m_ForceDummyAdsFormat = ForceDummyAds.Text;
    }

    protected override void OnEnabled() => showDummyAdsFlag(ForceDummyAds);

    private void showDummyAdsFlag(Label? i_Label) =>
        i_Label?.Text = string.Format(m_ForceDummyAdsFormat, GameConfig.Instance.AdsMediation.UseDummyAdsOnDevice);

    private void open()
    {
        Owner.SetActive(true);
        ClickCounter = ClickCounterDefault;
        Managers.Instance.Analytics.LogEvent("TestSuite", "ShowingAdsDebugButtons", "None", 0);
    }

    /// <summary>
    /// Taps come on whole frames, so the gap is counted in frames: the rounding of the clock must not stretch a gap of exactly the
    /// allowed length.
    /// </summary>
    private bool isQuick(float i_Gap) => Maths.RoundToInt(i_Gap * Time.FramesPerSecond) <= AllowedLastClickDeltaTime * Time.FramesPerSecond;
}
