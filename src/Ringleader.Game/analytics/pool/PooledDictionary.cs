/*
 * Leases a wrapper but hands out only its inner dictionary, so the caller must be done with it
 * before the timed lease ends.
 */
namespace Ringleader;

public class PooledDictionary<TKey, TValue> : TimedPoolObject<PooledDictionary<TKey, TValue>>, IFactoryObject where TKey : notnull
{
    private const int c_DICTIONARY_CAPACITY = 20;

    private readonly Dictionary<TKey, TValue> m_Dictionary = new(c_DICTIONARY_CAPACITY);

    public IFactoryObject Instantiate() => new PooledDictionary<TKey, TValue>();

    protected static Dictionary<TKey, TValue> createDictionary()
    {
        var dictionary = createObject().m_Dictionary;
        // A recycled wrapper still holds the entries of its last lease.
        dictionary.Clear();
        return dictionary;
    }
}
