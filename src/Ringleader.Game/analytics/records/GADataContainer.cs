/*
 * Groups design events so that they can be converted in one call. The overload that takes
 * categories wraps a single new entry in a leased list and passes it to the overload that takes a
 * list, which leases the container. ConvertEventData then has each entry convert itself.
 */
namespace Ringleader;

/// <summary>The design events that go with one analytics event.</summary>
public sealed class GADataContainer : TimedPoolObject<GADataContainer>, IFactoryObject
{
    static GADataContainer() => registerTypeForFactory(typeof(GADataContainer), new GADataContainer());

    public List<GAData> Entries { get; private set; } = [];

    public static GADataContainer CreatePooled(string? i_Category1, string? i_Category2 = null, string? i_Category3 = null,
        string? i_Category4 = null, string? i_Category5 = null, long i_Value = 0)
    {
        var entries = GADataListPooled.CreatePooled();
        entries.Add(GAData.CreatePooled(i_Category1, i_Category2, i_Category3, i_Category4, i_Category5, i_Value));
        return CreatePooled(entries);
    }

    public static GADataContainer CreatePooled(List<GAData>? i_Entries)
    {
        // The pattern fails for null as well as for an empty list. Either is only reported, and a
        // container still comes back.
        if (i_Entries is not { Count: > 0 })
            World.Current.Errors.Note("Something is wrong. Created a GameAnalytics Data List without elements");

        var container = createObject();
        // Null becomes an empty leased list, so Entries can be walked without a null check.
        container.setGADataList(i_Entries ?? GADataListPooled.CreatePooled());
        return container;
    }

    public IFactoryObject Instantiate() => new GADataContainer();

    public void ConvertEventData(EventsSO i_Events, ePartners i_Partner)
    {
        foreach (var entry in Entries)
            entry.ConvertEventData(i_Events, i_Partner);
    }

    private void setGADataList(List<GAData> i_Entries) => Entries = i_Entries;
}
