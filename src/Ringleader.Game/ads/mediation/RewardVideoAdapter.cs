namespace VelmoraSDKSlim.Ads;

/// <summary>Carries a network's reports on a rewarded video to the main thread, and silences the game while it shows.</summary>
public abstract class RewardVideoAdapter : FullScreenAdapter<RewardVideoEvents>
{
    /// <summary>Networks may report the reward just after the close.</summary>
    private const float k_CloseDelay = 0.05f;

    private bool m_IsRVSuccess;
    private volatile bool m_IsRequestOver;

    protected override RewardVideoEvents m_GlobalEvents => AdsManagerBase.RewardVideoEventsGlobal;

    protected void beginRequest(RewardVideoEvents i_Events) => (m_EventsDummy, m_Clicked, m_IsRequestOver) = (i_Events, false, false);

    protected void onDisplayed() => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        Utils.MuteAllAudioSources();
        m_EventsDummy?.OnOpened();
    });

    protected void onReceivedReward() => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        m_IsRVSuccess = true;
        m_EventsDummy?.OnSuccess(m_Result);
    });

    protected virtual void onHidden()
    {
        m_IsRequestOver = true;
        MainThreadDispatcher.Instance.Enqueue(close, k_CloseDelay);
    }

    protected virtual void onFailedToDisplay(IAdNetworkError i_Error) => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        m_EventsDummy?.OnFailed(i_Error);
        Utils.UnMuteAllAudioSources();
    });

    private void close()
    {
        var (request, wasEarned) = (m_EventsDummy, m_IsRVSuccess);
        m_IsRVSuccess = false;
        // Videos that others ask the network for are heard here too, and must not pay a finished request again.
        if (m_IsRequestOver)
            m_EventsDummy = null;
        request?.OnClosed(wasEarned);
        Utils.UnMuteAllAudioSources();
    }
}
