/*
 * Holds one entry's default name and its overrides, and picks the name for a given service and
 * publisher.
 */
namespace VelmoraSDKSlim.Analytics;

public sealed class Events
{
    public string DefaultEventName = "";
    internal ServicesDictionary m_ServicesDict = new();

    internal string NameFor(eAnalyticsServices i_Service, ePartners i_Partner)
    {
        if (!m_ServicesDict.TryGetValue(i_Service, out var service))
            return DefaultEventName;

        // The publisher's name wins, then the service's, then the default. Null alone falls
        // through, so an empty service name is used as it is.
        return service.m_PartnersDict.TryGetValue(i_Partner, out var name) ? name : service.m_ServiceEventName ?? DefaultEventName;
    }
}
