namespace VelmoraSDKSlim.Ads;

/// <summary>Runs a network's report at once if it came on the thread that made this gate, and queues it for that thread if not.</summary>
internal sealed class MainThreadGate
{
    private readonly int m_MainThreadId = Environment.CurrentManagedThreadId;

    public void Run(Action i_Action)
    {
        if (Environment.CurrentManagedThreadId == m_MainThreadId)
            i_Action();
        else
            MainThreadDispatcher.Instance.Enqueue(i_Action);
    }
}
