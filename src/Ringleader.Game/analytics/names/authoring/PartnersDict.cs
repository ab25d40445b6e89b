/*
 * Maps a publisher to the name that overrides its service's name.
 */
namespace VelmoraSDKSlim.Analytics;

public sealed class PartnersDict : SerializedDictionary<ePartners, string>;
