/*
 * Registers its prototype under PooledList of string, the type that createList asks for.
 */
namespace Ringleader;

public sealed class StringListPooled : PooledList<string>
{
    static StringListPooled() => registerTypeForFactory(typeof(PooledList<string>), new StringListPooled());

    public static List<string> CreatePooled() => createList();
}
