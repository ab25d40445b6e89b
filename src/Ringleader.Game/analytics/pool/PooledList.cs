/*
 * Leases a wrapper but hands out only its inner list, emptied first because a recycled one keeps
 * its old items.
 */
namespace Ringleader;

public class PooledList<T> : TimedPoolObject<PooledList<T>>, IFactoryObject
{
    private const int c_LIST_CAPACITY = 20;

    private readonly List<T> m_List = new(c_LIST_CAPACITY);

    public IFactoryObject Instantiate() => new PooledList<T>();

    protected static List<T> createList()
    {
        var list = createObject().m_List;
        list.Clear();
        return list;
    }
}
