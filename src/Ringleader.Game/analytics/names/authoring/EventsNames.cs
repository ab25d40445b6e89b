namespace VelmoraSDKSlim.Analytics;

/// <summary>The name table as it is authored: a default name for each entry, which a service or a publisher may override.</summary>
public sealed class EventsNames
{
    internal EventsDictionary m_EventsDict = new();

    /// <summary>Flattens the table to the form that the modules look names up in.</summary>
    public EventsSO ToHashedTable()
    {
        var table = new EventsSO();
        foreach (var (name, entry) in m_EventsDict)
        {
            foreach (var service in Enum.GetValues<eAnalyticsServices>())
            {
                foreach (var partner in Enum.GetValues<ePartners>())
                    table.m_HashedEvents[EventsSO.getHashedKey(name, service, partner)] = entry.NameFor(service, partner);
            }
        }

        return table;
    }
}
