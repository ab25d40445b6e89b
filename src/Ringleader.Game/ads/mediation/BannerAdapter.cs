/*
 * Turns a banner's changes of state into callbacks of the current events object, and does nothing
 * while there is none.
 */
namespace VelmoraSDKSlim.Ads;

public abstract class BannerAdapter : AdAdapter<BannerEvents>
{
    protected override BannerEvents m_GlobalEvents => AdsManagerBase.BannerEventsGlobal;

    public void OnAppPauseChanged(bool i_IsPaused)
    {
    }

    protected void onPresented() => m_EventsDummy?.OnShown();

    protected void onDismissed() => m_EventsDummy?.OnHidden();

    protected void onDestroyed()
    {
        // A destroyed banner is also reported as hidden, in this order.
        m_EventsDummy?.OnDestroyed();
        m_EventsDummy?.OnHidden();
    }
}
