/*
 * Holds the AppMetrica key and the options that Module_AppMetrica reads when it activates the SDK.
 */
namespace Ringleader;

public sealed class Module_AppMetricaConfig
{
    public const string VERSION = "4.3.0";

    /// <summary>The application's key. Without one the module stays silent.</summary>
    public string ID { get; set; } = "";

    /// <summary>
    /// Controls the module's own subscription to reported faults and is not passed to the SDK.
    /// </summary>
    public bool ExceptionsReporting { get; set; } = true;
    /// <summary>
    /// In seconds, so the default is five minutes.
    /// </summary>
    public uint SessionTimeoutSec { get; set; } = 300;
    public bool LocationTracking { get; set; }
    public bool Logs { get; set; } = true;
    public bool HandleFirstActivationAsUpdate { get; set; }
    public bool StatisticsSending { get; set; } = true;
    public bool RevenueTrackingEnabled { get; set; }
}
