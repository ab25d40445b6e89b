namespace Ringleader;

/// <summary>The build symbols that switch each service's plug-in on.</summary>
public static class AnalyticsDirectives
{
    public const string k_ENABLE_GAMEANALYTICS_DIRECTIVE = "ENABLE_GAMEANALYTICS";
    public const string k_ENABLE_FACEBOOK_DIRECTIVE = "ENABLE_FACEBOOK";
    public const string k_ENABLE_APPSFLYER_DIRECTIVE = "ENABLE_APPSFLYER";
    public const string k_ENABLE_APPMETRICA_DIRECTIVE = "ENABLE_APPMETRICA";
}
