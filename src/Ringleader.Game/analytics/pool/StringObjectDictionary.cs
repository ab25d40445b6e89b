/*
 * Registers its prototype under the base PooledDictionary type, because createDictionary leases by
 * that type and not by this one.
 */
namespace Ringleader;

public sealed class StringObjectDictionary : PooledDictionary<string, object?>
{
    static StringObjectDictionary() => registerTypeForFactory(typeof(PooledDictionary<string, object?>), new StringObjectDictionary());

    public static Dictionary<string, object?> CreatePooled() => createDictionary();
}
