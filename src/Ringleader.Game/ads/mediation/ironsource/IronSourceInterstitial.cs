/*
 * Has no ad to show, so a request ends without a callback. The inherited simulation still plays a
 * successful show and close through the global events.
 */
namespace VelmoraSDKSlim.Ads;

public sealed class IronSourceInterstitial : InterstitialAdapter, IInterstitial
{
    public const string ClassName = nameof(IronSourceInterstitial);

    public void Initialize() { }

    public bool IsInterstitialAvailable() => false;

    public void ShowInterstitial(InterstitialEvents i_Events, bool i_IsDummyAd) { }

    public void LoadInterstitial() { }

    /// <summary>This back-end reports no failed load.</summary>
    public void SimulateFailedInterstitialLoad() => prepareHolder();

    /// <summary>
    /// Like onShowFailed, this is dropped until prepareHolder has made an events object.
    /// </summary>
    internal void onOpened() => m_EventsDummy?.OnOpened();

    internal void onShowFailed(IronSourceError i_Error) => m_EventsDummy?.OnShownFailed(i_Error.ToReported());
}
