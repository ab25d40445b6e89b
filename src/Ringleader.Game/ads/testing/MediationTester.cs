/*
 * Wires a panel of buttons and labels to the ad SDK so that each ad format can be tried by hand.
 * setRefs fills the control fields by child name, OnCreated hides the panel, and OnFirstFrame
 * builds the three TestedAdFormat objects, hooks the buttons and starts the SDK. Once the SDK
 * reports that it is initialized, setUpFormats starts loading the full-screen ads and creates the
 * banner and the MREC. The full-screen formats look after themselves in TestedAdFormat, while the
 * two docked ones share toggle and keep a flag each here.
 */
namespace Ringleader;

/// <summary>A development screen that drives the ad network directly, past the ads manager.</summary>
public sealed class MediationTester : Component
{
    private const string RewardedInterstitialAdUnitId = nameof(RewardedInterstitialAdUnitId);

    public string MRecAdUnitId = "ENTER_MREC_AD_UNIT_ID_HERE";
    public Button ToggleButton = null!;
    public SceneObject Screen = null!;
    public Button showInterstitialButton = null!;
    public Button showRewardedButton = null!;
    public Button showRewardedInterstitialButton = null!;
    public Button showBannerButton = null!;
    public Button showMRecButton = null!;
    public Button mediationDebuggerButton = null!;
    public Label interstitialStatusText = null!;
    public Label rewardedStatusText = null!;
    public Label rewardedInterstitialStatusText = null!;

    private readonly MainThreadGate m_MainThread = new();
    /// <summary>
    /// The three formats stay null until OnFirstFrame, so the public Show and Load methods throw if
    /// they are called earlier.
    /// </summary>
    private TestedAdFormat m_Interstitial = null!;
    private TestedAdFormat m_Rewarded = null!;
    private TestedAdFormat m_RewardedInterstitial = null!;
    /// <summary>
    /// These flags record what the buttons last asked for. They are not read back from the SDK, so
    /// a banner shown or hidden elsewhere would leave them out of step.
    /// </summary>
    private bool isBannerShowing;
    private bool isMRecShowing;

    private static IMaxSdk m_Sdk => MAXMediation.Sdk;
    private static string MaxSdkKey => MAXMediation.Settings.MAXSDKKey;
    private static string InterstitialAdUnitId => MAXMediation.Settings.MAXInterstitialAdUnitIdAndroid;
    private static string RewardedAdUnitId => MAXMediation.Settings.MAXRewardVideoAdUnitIdAndroid;
    private static string BannerAdUnitId => MAXMediation.Settings.MAXBannerAdUnitIdAndroid;

    public void ShowInterstitial() => m_Interstitial.Show();

    public void ShowRewardedAd() => m_Rewarded.Show();

    public void ShowRewardedInterstitialAd() => m_RewardedInterstitial.Show();

    public void LoadInterstitial() => m_Interstitial.Load();

    public void LoadRewardedAd() => m_Rewarded.Load();

    public void LoadRewardedInterstitialAd() => m_RewardedInterstitial.Load();

    public void ToggleBannerVisibility() => toggle(ref isBannerShowing, m_Sdk.Banners, BannerAdUnitId, showBannerButton, "Banner");

    public void ToggleMRecVisibility() => toggle(ref isMRecShowing, m_Sdk.MRecs, MRecAdUnitId, showMRecButton, "MREC");

    internal static void onRevenuePaid(string i_AdUnitId) => m_Sdk.GetConfiguration();

    /// <summary>
    /// Has to run before OnCreated, which already uses Screen. The "!" only quiets the compiler, so
    /// a renamed child shows up later as a null field.
    /// </summary>
    internal void setRefs()
    {
        ToggleButton = Owner.FindDeepChild<Button>("Toggle Button")!;
        // Unlike the other lookups, First throws at once when no descendant is called "Screen".
        Screen = Owner.Descendants().First(child => child.Name == "Screen");
        showInterstitialButton = Owner.FindDeepChild<Button>("ShowInterstitialButton")!;
        showRewardedButton = Owner.FindDeepChild<Button>("ShowRewardedButton")!;
        showRewardedInterstitialButton = Owner.FindDeepChild<Button>("ShowRewardedInterButton")!;
        showBannerButton = Owner.FindDeepChild<Button>("ShowBannerButton")!;
        showMRecButton = Owner.FindDeepChild<Button>("ShowMRecButton")!;
        mediationDebuggerButton = Owner.FindDeepChild<Button>("MediationDebuggerButton")!;
        interstitialStatusText = Owner.FindDeepChild<Label>("InterstitialStatusText")!;
        rewardedStatusText = Owner.FindDeepChild<Label>("RewardedStatusText")!;
        rewardedInterstitialStatusText = Owner.FindDeepChild<Label>("RewardedInterStatusText")!;
    }

    protected override void OnCreated() => Screen.SetActive(false);

    /// <summary>
    /// The handler is an anonymous lambda that cannot be unsubscribed by itself, so OnDisabled
    /// clears the button's handlers altogether. Without that, enabling twice would flip the panel
    /// twice per click and leave it as it was.
    /// </summary>
    protected override void OnEnabled() => ToggleButton.Clicked += () => Screen.SetActive(!Screen.IsActiveSelf);

    protected override void OnDisabled() => ToggleButton.ClearClicked();

    protected override void OnFirstFrame()
    {
        // The id is passed as a function, so the settings are read again at each load and show.
        m_Interstitial = new(this, m_Sdk.Interstitials, () => InterstitialAdUnitId, interstitialStatusText);
        m_Rewarded = new(this, m_Sdk.RewardedVideos, () => RewardedAdUnitId, rewardedStatusText);
        m_RewardedInterstitial = new(this, m_Sdk.RewardedInterstitials, () => RewardedInterstitialAdUnitId, rewardedInterstitialStatusText);
        showInterstitialButton.Clicked += ShowInterstitial;
        showRewardedButton.Clicked += ShowRewardedAd;
        showRewardedInterstitialButton.Clicked += ShowRewardedInterstitialAd;
        showBannerButton.Clicked += ToggleBannerVisibility;
        showMRecButton.Clicked += ToggleMRecVisibility;
        mediationDebuggerButton.Clicked += m_Sdk.ShowMediationDebugger;

        // Subscribed before InitializeSdk so that the completion cannot be missed, and passed
        // through the gate because setUpFormats touches labels.
        m_Sdk.Initialized += () => m_MainThread.Run(setUpFormats);
        m_Sdk.SetSdkKey(MaxSdkKey);
        m_Sdk.InitializeSdk();
    }

    private static void toggle(ref bool io_IsShowing, IDockedAds i_Ads, string i_AdUnitId, Button i_Button, string i_Format)
    {
        if (io_IsShowing)
            i_Ads.Hide(i_AdUnitId);
        else
            i_Ads.Show(i_AdUnitId);

        // The label names what the next press will do, so it is worked out before the flag flips.
        // On the first press the flag is false: the ad is shown, the text becomes "Hide Banner"
        // and the flag turns true.
        i_Button.FindInChildren<Label>()?.Text = (io_IsShowing ? "Show " : "Hide ") + i_Format;
        io_IsShowing = !io_IsShowing;
    }

    private void setUpFormats()
    {
        m_Interstitial.SetUp(m_MainThread);
        m_Rewarded.SetUp(m_MainThread);
        m_RewardedInterstitial.SetUp(m_MainThread);

        m_Sdk.Banners.RevenuePaid += onRevenuePaid;
        m_Sdk.Banners.Create(BannerAdUnitId, eAdPosition.TopCenter);
        m_Sdk.Banners.SetBackgroundColor(BannerAdUnitId, Color.Black);

        m_Sdk.MRecs.RevenuePaid += onRevenuePaid;
        m_Sdk.MRecs.Create(MRecAdUnitId, eAdPosition.BottomCenter);
    }
}
