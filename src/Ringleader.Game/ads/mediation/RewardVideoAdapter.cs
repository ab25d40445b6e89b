namespace VelmoraSDKSlim.Ads;

/// <summary>Carries a network's reports on a rewarded video to the main thread, and silences the game while it shows.</summary>
public abstract class RewardVideoAdapter : FullScreenAdapter<RewardVideoEvents>
{
    /// <summary>Networks may report the reward just after the close.</summary>
    private const float k_CloseDelay = 0.05f;

    private bool m_IsRVSuccess;

    protected override RewardVideoEvents m_GlobalEvents => AdsManagerBase.RewardVideoEventsGlobal;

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

    protected virtual void onHidden() => MainThreadDispatcher.Instance.Enqueue(close, k_CloseDelay);

    protected virtual void onFailedToDisplay(IAdNetworkError i_Error) => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        m_EventsDummy?.OnFailed(i_Error);
        Utils.UnMuteAllAudioSources();
    });

    private void close()
    {
        var wasEarned = m_IsRVSuccess;
        m_IsRVSuccess = false;
        m_EventsDummy?.OnClosed(wasEarned);
        Utils.UnMuteAllAudioSources();
    }
}
