/*
 * Looks up service names in one flat dictionary whose keys join event, service and publisher.
 * Details go through the same table as event names.
 */
namespace Ringleader;

/// <summary>The name table: what each service, for each publisher, calls our events and details.</summary>
public sealed class EventsSO
{
    internal HashedEvents m_HashedEvents = new();

    /// <summary>
    /// For example, "x" for AppMetrica and Ostrel gives "x_AppMetrica_Ostrel".
    /// </summary>
    public static string getHashedKey(string i_EventName, eAnalyticsServices i_Service, ePartners i_Partner) =>
        $"{i_EventName}_{i_Service}_{i_Partner}";

    /// <summary>
    /// A mapped name is reduced to the allowed characters, while a name without an entry is
    /// returned unchanged.
    /// </summary>
    public string ConvertEntryName(string i_EventName, eAnalyticsServices i_Service, ePartners i_Partner) =>
        m_HashedEvents.TryGetValue(getHashedKey(i_EventName, i_Service, i_Partner), out var mapped)
            ? mapped.ToAllowedEventName()
            : i_EventName;

    public void ConvertStringObjectPair(EventNameObjectPair i_Pair, eAnalyticsServices i_Service, ePartners i_Partner)
    {
        var name = ConvertEntryName(i_Pair.OriginalName, i_Service, i_Partner);
        // Text values are looked up like names, so they can be renamed too; other values keep
        // their type.
        if (i_Pair.OriginalValue is string text)
            i_Pair.SetConverted(name, ConvertEntryName(text, i_Service, i_Partner));
        else
            i_Pair.SetConverted(name);
    }
}
