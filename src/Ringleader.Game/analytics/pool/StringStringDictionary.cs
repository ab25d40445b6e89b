/*
 * Registers its prototype under the base PooledDictionary type, the key that createDictionary
 * looks up when it leases.
 */
namespace Ringleader;

public sealed class StringStringDictionary : PooledDictionary<string, string>
{
    static StringStringDictionary() => registerTypeForFactory(typeof(PooledDictionary<string, string>), new StringStringDictionary());

    public static Dictionary<string, string> CreatePooled() => createDictionary();
}
