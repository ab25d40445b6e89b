namespace VelmoraSDKSlim;

/// <summary>The way for code on another thread to get work done in the frame loop. Jobs run in the order in which they came.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly Queue<Action> _executionQueue = [];
    private static MainThreadDispatcher? _instance;

    static MainThreadDispatcher() => Statics.ResetWithWorld(() =>
    {
        _instance = null;
        lock (_executionQueue)
            _executionQueue.Clear();
    });

    public static bool Exists => _instance.IsAlive();

    public static MainThreadDispatcher Instance => _instance.IsAlive()
        ? _instance
        : throw new InvalidOperationException("The MainThreadDispatcher object was not found. Add its template object to the scene.");

    public void Enqueue(IEnumerator<Wait> i_Routine)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(() => StartRoutine(i_Routine));
    }

    public void Enqueue(Action i_Action) => Enqueue(run(i_Action, i_Delay: null));

    /// <param name="i_Action">What to run.</param>
    /// <param name="i_Delay">Seconds of real time.</param>
    public void Enqueue(Action i_Action, float i_Delay) => Enqueue(run(i_Action, i_Delay));

    /// <summary>The first dispatcher stays the registered one; a later copy only helps to empty the queue.</summary>
    protected override void OnCreated()
    {
        if (!Exists)
            _instance = this;
    }

    protected override void OnFrame()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var job))
                job();
        }
    }

    private static IEnumerator<Wait> run(Action i_Action, float? i_Delay)
    {
        if (i_Delay is { } seconds)
            yield return Wait.RealSeconds(seconds);

        i_Action();
    }
}
