/*
 * Maps a pool kind to a set of scene objects.
 */
namespace VelmoraSDKSlim;

public sealed class DictionaryPoolTypeHashSetObject : SerializedDictionaryField<ePoolType, ObjectHashSet>;
