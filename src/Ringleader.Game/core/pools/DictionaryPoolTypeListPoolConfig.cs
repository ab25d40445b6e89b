/*
 * Maps a pool kind to the settings it is filled from.
 */
namespace VelmoraSDKSlim;

public sealed class DictionaryPoolTypeListPoolConfig : SerializedDictionaryField<ePoolType, PoolConfig>;
