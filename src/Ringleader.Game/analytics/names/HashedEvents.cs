/*
 * Maps keys built by EventsSO.getHashedKey to the services' names.
 */
namespace Ringleader;

public sealed class HashedEvents : SerializedDictionary<string, string>;
