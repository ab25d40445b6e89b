/*
 * Creates a banner at the first request, then only shows and hides it until DestroyBanner is
 * called. Load failures, heard once Initialize has subscribed, go through the gate to the events
 * object of the latest ShowBanner.
 */
namespace VelmoraSDKSlim.Ads;

public sealed class MAXBanner : BannerAdapter, IBanner
{
    public const string ClassName = nameof(MAXBanner);

    /// <summary>
    /// The gate takes the thread that constructs this component for the main one, so construct it
    /// there.
    /// </summary>
    private readonly MainThreadGate m_MainThread = new();
    private bool m_IsBannerRequested;

    public string AdUnitId =>
        OperatingSystem.IsAndroid() ? MAXMediation.Settings.MAXBannerAdUnitIdAndroid : MAXMediation.Settings.MAXBannerAdUnitIdIOS;

    private static IDockedAds m_Ads => MAXMediation.Sdk.Banners;

    public void Initialize() => m_Ads.LoadFailed += (unit, code) => m_MainThread.Run(() => onLoadFailed(unit, code));

    public void ShowBanner(BannerEvents i_Events)
    {
        m_EventsDummy = i_Events;
        // Set-up runs once per banner: a later request replaces the events object but keeps the
        // placement of the first.
        if (!m_IsBannerRequested)
        {
            m_IsBannerRequested = true;
            m_Ads.Destroy(AdUnitId);
            m_Ads.SetExtraParameter(AdUnitId, "ad_refresh_seconds", "10");
            m_Ads.Create(AdUnitId, eAdPosition.BottomCenter);
            m_Ads.SetBackgroundColor(AdUnitId, Color.White);
            m_Ads.SetPlacement(AdUnitId, i_Events.PlacementId);
        }

        m_Ads.Show(AdUnitId);
        // Reported as soon as the network has been asked, without waiting for an ad to load.
        onPresented();
    }

    public void HideBanner()
    {
        m_Ads.Hide(AdUnitId);
        onDismissed();
    }

    public void DestroyBanner()
    {
        m_Ads.Destroy(AdUnitId);
        // Lets the next ShowBanner create and configure a banner again.
        m_IsBannerRequested = false;
        onDestroyed();
    }

    public void SimulateFailedBannerLoad()
    {
        prepareHolder();
        onLoadFailed(AdUnitId, eAdErrorCode.Simulated);
    }

    private void onLoadFailed(string i_AdUnitId, eAdErrorCode i_Code) => m_EventsDummy?.OnFailed(new((int)i_Code, i_AdUnitId));
}
