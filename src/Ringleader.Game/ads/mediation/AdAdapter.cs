namespace VelmoraSDKSlim.Ads;

/// <summary>The adapter of one ad format. It keeps the callbacks of the request in progress.</summary>
public abstract class AdAdapter<TEvents> : Component where TEvents : AdEvents<TEvents>, new()
{
    protected TEvents? m_EventsDummy;

    protected abstract TEvents m_GlobalEvents { get; }

    /// <summary>Lets a result that is simulated before any request reach the global callbacks.</summary>
    protected void prepareHolder()
    {
        if (m_EventsDummy != null)
            return;

        m_EventsDummy = new TEvents();
        m_EventsDummy.InjectCallBacks(m_GlobalEvents, true);
    }
}
