/*
 * Supplies pooled lists of event details. Its static constructor registers the factory before the
 * first CreatePooled call runs.
 */
namespace Ringleader;

public sealed class EventNameObjectPairListPooled : PooledList<EventNameObjectPair>
{
    static EventNameObjectPairListPooled() =>
        registerTypeForFactory(typeof(PooledList<EventNameObjectPair>), new EventNameObjectPairListPooled());

    public static List<EventNameObjectPair> CreatePooled() => createList();
}
