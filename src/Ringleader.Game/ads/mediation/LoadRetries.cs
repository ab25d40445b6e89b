namespace VelmoraSDKSlim.Ads;

/// <summary>Loads an ad again after each failure, waiting twice as long every time up to a limit.</summary>
internal sealed class LoadRetries(Component i_Owner, int i_MaxDoublings, Action i_Load)
{
    private int m_RetryAttempt;
    private Routine? m_Retry;

    public void OnLoaded() => m_RetryAttempt = 0;

    /// <summary>Returns the seconds until the next attempt.</summary>
    public int OnLoadFailed()
    {
        var delay = 1 << Math.Min(i_MaxDoublings, ++m_RetryAttempt);

        // Others may load the same ad unit, and their failures are heard here too: one retry at a time is enough.
        m_Retry?.Stop();
        m_Retry = i_Owner.CallAfter(delay, i_Load);
        return delay;
    }
}
