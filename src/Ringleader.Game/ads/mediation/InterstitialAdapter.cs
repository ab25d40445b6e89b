/*
 * Queues each report on MainThreadDispatcher, so the callbacks run after the reporting method has
 * returned. Showing mutes the game and hiding unmutes it, so every display needs a matching hide.
 */
namespace VelmoraSDKSlim.Ads;

/// <summary>Carries a network's reports on an interstitial to the main thread, and silences the game while it shows.</summary>
public abstract class InterstitialAdapter : FullScreenAdapter<InterstitialEvents>
{
    public string AndroidPlacementId = "interstitial_android";
    public string IOSPlacementId = "interstitial_ios";

    public string PlatformPlacementId => AndroidPlacementId;

    protected override InterstitialEvents m_GlobalEvents => AdsManagerBase.InterstitialEventsGlobal;

    public void SimulateShownSuccessAndClose()
    {
        // Without an earlier request there is no events object, and both reports would be dropped.
        prepareHolder();
        onDisplayed();
        onHidden();
    }

    protected void onDisplayed() => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        // The result is read when the queued action runs, so a click that arrives before then
        // already counts.
        m_EventsDummy?.OnShownSuccess(m_Result);
        Utils.MuteAllAudioSources();
    });

    protected virtual void onHidden() => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        m_EventsDummy?.OnClosed();
        Utils.UnMuteAllAudioSources();
    });
}
