/*
 * Initialize subscribes to the network and loads the first video; a hidden video, a failed display
 * and a failed load each lead to another load. ShowRewardVideo hands its events object to the base
 * class, which queues the reports for the main thread. The close is held back by 0.05 seconds, so
 * a reward that arrives just after it still counts.
 */
namespace VelmoraSDKSlim.Ads;

/// <summary>Keeps a rewarded video loaded and shows it.</summary>
public sealed class MAXRewardVideo : RewardVideoAdapter, IRewardVideo
{
    public const string ClassName = nameof(MAXRewardVideo);

    private readonly MainThreadGate m_MainThread = new();
    private readonly LoadRetries m_Retries;

    public MAXRewardVideo() => m_Retries = new(this, MAXMediation.k_MaxRetryDoublings, LoadRewardVideo);

    public string AdUnitId => OperatingSystem.IsAndroid()
        ? MAXMediation.Settings.MAXRewardVideoAdUnitIdAndroid
        : MAXMediation.Settings.MAXRewardVideoAdUnitIdIOS;

    private static IFullScreenAds m_Ads => MAXMediation.Sdk.RewardedVideos;

    public void Initialize()
    {
        m_Ads.Loaded += _ => m_MainThread.Run(m_Retries.OnLoaded);
        m_Ads.LoadFailed += (_, _) => m_MainThread.Run(() => m_Retries.OnLoadFailed());
        m_Ads.DisplayFailed += (unit, code) => onFailedToDisplay(new((int)code, unit));
        m_Ads.Displayed += _ => onDisplayed();
        m_Ads.Clicked += _ => onClicked();
        m_Ads.Hidden += _ => onHidden();
        m_Ads.RewardReceived += (_, _, _) => onReceivedReward();
        // Comes last, so that the outcome of this first load finds its handlers in place.
        LoadRewardVideo();
    }

    public void LoadRewardVideo() => m_Ads.Load(AdUnitId);

    public bool IsRewardVideoAvailable() => m_Ads.IsReady(AdUnitId);

    public void ShowRewardVideo(RewardVideoEvents i_Events, bool i_IsDummyAd)
    {
        // Must come before the show: it installs the new events object and clears the old click,
        // so early reports belong to this request.
        beginRequest(i_Events);
        // No network will report a dummy ad, so its display is reported here; its reward and close
        // are left to SimulateShownSuccessAndClose.
        if (i_IsDummyAd)
            onDisplayed();
        else if (IsRewardVideoAvailable())
            m_Ads.Show(AdUnitId, i_Events.PlacementId);
        else
            return;

        // Called at once for a request that went ahead, whereas OnOpened waits for the report of
        // the display.
        i_Events.OnOpen();
    }

    public void SimulateShownSuccessAndClose()
    {
        prepareHolder();
        // The reward is queued without delay and the close with one, so OnClosed is told true.
        onReceivedReward();
        onHidden();
    }

    public void SimulateFailedRewardVideoLoad()
    {
        prepareHolder();
        onFailedToDisplay(new((int)eAdErrorCode.Simulated, AdUnitId));
        // Adds the close that a failed display does not bring by itself; with no reward received,
        // OnClosed is told false.
        onHidden();
    }

    protected override void onHidden()
    {
        base.onHidden();
        m_MainThread.Run(LoadRewardVideo);
    }

    protected override void onFailedToDisplay(IAdNetworkError i_Error)
    {
        // The base class queues the callback; the load does not wait for it, and needs the gate
        // because the event may come on any thread.
        base.onFailedToDisplay(i_Error);
        m_MainThread.Run(LoadRewardVideo);
    }
}
