/*
 * Builds a colon-separated identifier from a list of parts and keeps it with a number.
 * CreatePooled gathers the parts into a leased list, and setValues stores that list and joins it
 * into Category. ConvertEventData later renames the parts for one partner and joins them again.
 */
namespace Ringleader;

/// <summary>A design event: an identifier of up to five parts, and a value.</summary>
public sealed class GAData : TimedPoolObject<GAData>, IFactoryObject
{
    private const int k_MaxParts = 5;

    public long Value;
    public string Category = "";
    private List<string> m_CategoryList = [];

    static GAData() => registerTypeForFactory(typeof(GAData), new GAData());

    public static GAData CreatePooled(string? i_Category1, string? i_Category2, string? i_Category3, string? i_Category4,
        string? i_Category5, long i_Value)
    {
        var parts = StringListPooled.CreatePooled();
        foreach (var part in (ReadOnlySpan<string?>)[i_Category1, i_Category2, i_Category3, i_Category4, i_Category5])
        {
            // Null parts are dropped and the rest close up, so "a", null, "c" gives "a:c".
            if (part != null)
                parts.Add(part);
        }

        return createObject().setValues(parts, i_Value);
    }

    public IFactoryObject Instantiate() => new GAData();

    public void ConvertEventData(EventsSO i_Events, ePartners i_Partner)
    {
        // The names are replaced in place, so a second call would convert names that are already
        // converted.
        for (var i = 0; i < m_CategoryList.Count; i++)
            m_CategoryList[i] = i_Events.ConvertEntryName(m_CategoryList[i], eAnalyticsServices.GameAnalytics, i_Partner);

        Category = buildGADesignEventName(m_CategoryList);
    }

    internal GAData setValues(List<string>? i_Categories, long i_Value)
    {
        Value = i_Value;
        // The list is kept, not copied, so the caller must not reuse it.
        m_CategoryList = i_Categories ?? StringListPooled.CreatePooled();
        if (m_CategoryList.Count > 0)
            Category = buildGADesignEventName(m_CategoryList);
        else
            World.Current.Errors.Note("Something is wrong. Created a GameAnalytics Data Entry without elements");

        return this;
    }

    private static string buildGADesignEventName(List<string> elements)
    {
        if (elements.Count > k_MaxParts)
            World.Current.Errors.Note("Too many elements for GA. Max should be 5");

        // A blank part keeps its place as the word null: "a", "", "c" gives "a:null:c". More than
        // five parts are reported but still joined.
        return string.Join(':', elements.Select(part => string.IsNullOrWhiteSpace(part) ? "null" : part));
    }
}
