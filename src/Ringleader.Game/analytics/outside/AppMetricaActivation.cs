/*
 * Bundles the options for activating AppMetrica; callers pass them by position.
 */
namespace Ringleader;

public readonly record struct AppMetricaActivation(
    string ApiKey,
    uint SessionTimeoutSeconds,
    bool Logs,
    bool HandleFirstActivationAsUpdate,
    bool StatisticsSending,
    bool RevenueAutoTracking);
