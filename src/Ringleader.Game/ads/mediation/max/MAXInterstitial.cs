/*
 * Initialize only subscribes to the network's events, so the first load has to be asked for, by
 * LoadInterstitial or by a show that finds nothing ready. From then on a hidden ad, a failed
 * display and a failed load each lead to another load.
 */
namespace VelmoraSDKSlim.Ads;

/// <summary>Keeps an interstitial loaded and shows it.</summary>
public sealed class MAXInterstitial : InterstitialAdapter, IInterstitial
{
    public const string ClassName = nameof(MAXInterstitial);

    private readonly MainThreadGate m_MainThread = new();
    private readonly LoadRetries m_Retries;

    /// <summary>
    /// Failures in a row wait 2, 4, 8, 16 and then 16 seconds again; a successful load starts the
    /// series over.
    /// </summary>
    public MAXInterstitial() => m_Retries = new(this, MAXMediation.k_MaxRetryDoublings, LoadInterstitial);

    public string AdUnitId => OperatingSystem.IsAndroid()
        ? MAXMediation.Settings.MAXInterstitialAdUnitIdAndroid
        : MAXMediation.Settings.MAXInterstitialAdUnitIdIOS;

    private static IFullScreenAds m_Ads => MAXMediation.Sdk.Interstitials;

    public void Initialize()
    {
        m_Ads.Loaded += _ => m_MainThread.Run(m_Retries.OnLoaded);
        m_Ads.LoadFailed += (_, _) => m_MainThread.Run(() => m_Retries.OnLoadFailed());
        m_Ads.DisplayFailed += (unit, code) => m_MainThread.Run(() => onFailedToDisplay(new((int)code, unit)));
        // These three need no gate here: the first two handlers see to the thread themselves, and
        // a click only sets a volatile flag.
        m_Ads.Displayed += _ => onDisplayed();
        m_Ads.Hidden += _ => onHidden();
        m_Ads.Clicked += _ => onClicked();
    }

    public void LoadInterstitial() => m_Ads.Load(AdUnitId);

    public bool IsInterstitialAvailable() => m_Ads.IsReady(AdUnitId);

    public void ShowInterstitial(InterstitialEvents i_Events, bool i_IsDummyAd)
    {
        m_EventsDummy = i_Events;
        m_Clicked = false;
        if (!i_IsDummyAd)
        {
            if (!IsInterstitialAvailable())
            {
                // Prepares an ad for a later request; this one ends without OnOpened.
                LoadInterstitial();
                return;
            }

            m_Ads.Show(AdUnitId, i_Events.PlacementId == InterstitialEvents.k_NoPlacement ? AndroidPlacementId : i_Events.PlacementId);
        }

        // A dummy ad gets here without touching the network, so its success and close have to come
        // from SimulateShownSuccessAndClose.
        i_Events.OnOpened();
    }

    public void SimulateFailedInterstitialLoad()
    {
        prepareHolder();
        // Schedules a real load, as a failure reported by the network would, and calls no
        // callback.
        m_Retries.OnLoadFailed();
    }

    protected override void onHidden()
    {
        // The next load does not wait for the queued close callback. A simulated close passes here
        // too and starts a real load.
        m_MainThread.Run(LoadInterstitial);
        base.onHidden();
    }

    private void onFailedToDisplay(IAdNetworkError i_Error)
    {
        m_EventsDummy?.OnShownFailed(i_Error);
        LoadInterstitial();
    }
}
