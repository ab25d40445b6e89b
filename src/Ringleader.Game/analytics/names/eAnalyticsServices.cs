/*
 * Lists the services, one bit each, so that values can be combined.
 */
namespace Ringleader;

[Flags]
public enum eAnalyticsServices
{
    GameAnalytics = 1,
    AppMetrica = 2,
    AppsFlyer = 4,
    Facebook = 8,
}
