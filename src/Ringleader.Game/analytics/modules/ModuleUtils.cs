/*
 * Prepares names and details for the SDK calls in the modules. A module first runs
 * ConvertEventData, which fills in the converted names and values, and then
 * StringObjectPairToDictionaryStringObject, which reads them. Lists and dictionaries made here
 * come from pools.
 */
namespace Ringleader;

/// <summary>Turns the hub's events into what a service's SDK takes.</summary>
public static class ModuleUtils
{
    /// <summary>
    /// Replaces the caller's event name through the ref parameter and converts the details in
    /// place. With null details the name is still converted.
    /// </summary>
    public static void ConvertEventData(ref string i_EventName, List<EventNameObjectPair>? i_Details, EventsSO i_EventsConsts,
        eAnalyticsServices i_Service, ePartners i_Partner)
    {
        i_EventName = i_EventsConsts.ConvertEntryName(i_EventName, i_Service, i_Partner);
        if (i_Details == null)
            return;

        foreach (var pair in i_Details)
            i_EventsConsts.ConvertStringObjectPair(pair, i_Service, i_Partner);
    }

    /// <summary>
    /// Null details give an empty dictionary, not null, so callers can read Count directly.
    /// </summary>
    public static Dictionary<string, object?> StringObjectPairToDictionaryStringObject(List<EventNameObjectPair>? i_KeyPairs, bool i_FromGA)
    {
        var dictionary = StringObjectDictionary.CreatePooled();
        if (i_KeyPairs == null)
            return dictionary;

        foreach (var pair in i_KeyPairs)
        {
            // Converted names must be distinct within one event, because Add throws on a repeated
            // key. An empty string becomes "empty". With i_FromGA set, types other than string,
            // int, float and double become text, so true turns into "True" while 5 stays an int;
            // without it true stays a bool. Null passes through in both cases.
            dictionary.Add(pair.ConvertedName, pair.ConvertedValue switch
            {
                "" => "empty",
                not (null or string or int or float or double) when i_FromGA => pair.ConvertedValue.ToString(),
                var value => value,
            });
        }

        return dictionary;
    }

    /// <summary>
    /// Fills the original name and value of each pair; the service's names come later from
    /// ConvertEventData. No tuples give an empty list.
    /// </summary>
    public static List<EventNameObjectPair> TupleToStringObjectPair(params ReadOnlySpan<(string, object?)> i_Tuples)
    {
        var pairs = EventNameObjectPairListPooled.CreatePooled();
        foreach (var (name, value) in i_Tuples)
            pairs.Add(EventNameObjectPair.CreatePooled(name, value));

        return pairs;
    }

    /// <summary>A place to watch a module start while developing.</summary>
    public static void DebugModuleInitialization(eAnalyticsServices i_Service, List<EventNameObjectPair> i_Details) { }

    /// <summary>A place to watch events leave while developing.</summary>
    public static void DebugAnalyticsEvent(eAnalyticsServices i_Service, string i_EventName, List<EventNameObjectPair>? i_Details) { }

    public static string addColorToLog(string i_Text, string i_Color) => $"<color={i_Color}>{i_Text}</color>";

    /// <summary>
    /// Reads the converted side of each pair, so it belongs after ConvertEventData. Two details
    /// come out as "a: 1, b: 2".
    /// </summary>
    public static string paramsToLog(List<EventNameObjectPair> i_Details) =>
        string.Join(", ", i_Details.Select(pair => $"{pair.ConvertedName}: {pair.ConvertedValue}"));
}
