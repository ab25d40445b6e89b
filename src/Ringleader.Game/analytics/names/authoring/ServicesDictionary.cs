/*
 * Maps a service to its overrides; absent services use the default name.
 */
namespace VelmoraSDKSlim.Analytics;

public sealed class ServicesDictionary : SerializedDictionary<eAnalyticsServices, Services>;
