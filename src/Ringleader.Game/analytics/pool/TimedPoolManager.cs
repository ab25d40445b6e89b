/*
 * Keeps, for each record type, a stack of free records, a queue of leased ones and a parallel
 * queue of their lease times. CreateObject pops a free record or has the registered prototype make
 * one, then queues it as leased. Once one type has enough records out, a single background thread
 * starts and sweeps the types in turn. A type must be registered before its first lease, and a
 * record must not be used after its lease, since the same instance then goes to another caller.
 */
using System.Diagnostics;

namespace Ringleader;

/// <summary>
/// Leases analytics records. Nobody gives one back: a background thread frees each once it has been out for 15 seconds.
/// </summary>
public static class TimedPoolManager
{
    private const int c_POOLING_INITIAL_COUNT = 50;
    private const int c_MIN_TO_START_POOL = 25;
    private const int c_POOLING_DELAY = 15;

    private static readonly long c_INIT_TIME = Stopwatch.GetTimestamp();
    /// <summary>
    /// Guards the collections and m_CleanupStarted. It is reentrant, so cleanUpLoop can hold it
    /// while sweep takes it again.
    /// </summary>
    private static readonly Lock s_Lock = new();
    private static readonly Dictionary<Type, Queue<IFactoryObject>> m_CachedEntries = [];
    private static readonly Dictionary<Type, Queue<float>> m_CachedTime = [];
    private static readonly Dictionary<Type, Stack<IFactoryObject>> m_PooledEntries = [];
    private static readonly Dictionary<Type, IFactoryObject> m_FactoryObjects = [];
    private static bool m_CleanupStarted;
    private static volatile bool m_IsQuitting;

    /// <summary>Whole seconds on a clock that cannot be set back.</summary>
    internal static float m_CurrTime => (long)Stopwatch.GetElapsedTime(c_INIT_TIME).TotalSeconds;

    public static void RegisterTypeForFactory(Type i_Type, IFactoryObject i_Object)
    {
        lock (s_Lock)
            m_FactoryObjects.Add(i_Type, i_Object);
    }

    public static T? CreateObject<T>() where T : class, IFactoryObject
    {
        var type = typeof(T);
        lock (s_Lock)
        {
            var record = getPooled(type) ?? instantiateFromFactory(type);
            if (record != null)
                cache(type, record);

            return (T?)record;
        }
    }

    /// <summary>Frees the records of one type that are old enough at the given time.</summary>
    internal static void sweep(Type i_Type, float i_Now)
    {
        lock (s_Lock)
        {
            var times = m_CachedTime[i_Type];
            // Leases are queued in time order, so the scan can stop at the first one that is too
            // young. A lease stamped 10 is freed at 25 but not at 24.
            while (times.TryPeek(out var handedOut) && i_Now - handedOut >= c_POOLING_DELAY)
            {
                times.Dequeue();
                // Both queues lose their head together, which keeps each record matched with its
                // own time.
                m_PooledEntries[i_Type].Push(m_CachedEntries[i_Type].Dequeue());
            }
        }
    }

    private static IFactoryObject? getPooled(Type i_Type)
    {
        // The first request for a type creates its three collections together; cache and sweep
        // index them without a check.
        if (!m_PooledEntries.TryGetValue(i_Type, out var free))
        {
            m_CachedEntries[i_Type] = new(c_POOLING_INITIAL_COUNT);
            m_CachedTime[i_Type] = new(c_POOLING_INITIAL_COUNT);
            m_PooledEntries[i_Type] = free = new(c_POOLING_INITIAL_COUNT);
        }

        return free.TryPop(out var record) ? record : null;
    }

    private static IFactoryObject? instantiateFromFactory(Type i_Type)
    {
        if (m_FactoryObjects.TryGetValue(i_Type, out var prototype))
            return prototype.Instantiate();

        World.Current.Errors.Note($"Couldn't find object of type {i_Type.FullName}. Ensure that you have register such type before usage.");
        return null;
    }

    private static void cache(Type i_Type, IFactoryObject i_Record)
    {
        m_CachedEntries[i_Type].Enqueue(i_Record);
        m_CachedTime[i_Type].Enqueue(m_CurrTime);
        // The count is strict and per type: 25 leases do not start the thread, the 26th does.
        if (!m_CleanupStarted && m_CachedEntries[i_Type].Count > c_MIN_TO_START_POOL)
            startPool();
    }

    private static void startPool()
    {
        m_CleanupStarted = true;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => m_IsQuitting = true;

        // A background thread, so that its long sleep never holds up quitting.
        new Thread(cleanUpLoop) { IsBackground = true, Name = "Analytics records" }.Start();
    }

    private static void cleanUpLoop()
    {
        while (!m_IsQuitting)
        {
            lock (s_Lock)
            {
                foreach (var type in m_CachedEntries.Keys)
                    sweep(type, m_CurrTime);
            }

            // The sleep is as long as the delay, so a record that just misses one sweep waits for
            // the next, about 30 seconds after its lease.
            Thread.Sleep(TimeSpan.FromSeconds(c_POOLING_DELAY));
        }
    }
}
