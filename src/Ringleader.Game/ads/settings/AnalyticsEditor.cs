/*
 * Exposes the analytics manager held by Managers, without keeping its own reference.
 */
namespace VelmoraSDKSlim;

public sealed class AnalyticsEditor
{
    public AnalyticsManager AnalyticsManager
    {
        get => Managers.Instance.Analytics;
        set => Managers.Instance.Analytics = value;
    }
}
