/*
 * Holds one service's overrides; a null name falls back to the default.
 */
namespace VelmoraSDKSlim.Analytics;

public sealed class Services
{
    internal string? m_ServiceEventName = null;
    internal PartnersDict m_PartnersDict = new();
}
