/*
 * Supplies pooled GAData lists, registering its factory before CreatePooled first runs.
 */
namespace Ringleader;

public sealed class GADataListPooled : PooledList<GAData>
{
    static GADataListPooled() => registerTypeForFactory(typeof(PooledList<GAData>), new GADataListPooled());

    public static List<GAData> CreatePooled() => createList();
}
