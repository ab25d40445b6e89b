/*
 * Maps each internal name to its authored names and overrides.
 */
namespace VelmoraSDKSlim.Analytics;

public sealed class EventsDictionary : SerializedDictionary<string, Events>;
