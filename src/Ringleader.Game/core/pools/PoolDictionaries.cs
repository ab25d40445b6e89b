/*
 * Names the closed dictionary types keyed by pool kind, for settings, object lists, holders and
 * object sets.
 */
namespace VelmoraSDKSlim;

public sealed class DictionaryPoolTypeListPoolConfig : SerializedDictionaryField<ePoolType, PoolConfig>;

public sealed class DictionaryPoolTypeListObject : SerializedDictionaryField<ePoolType, ObjectList>;

public sealed class DictionaryPoolTypeListTransform : SerializedDictionaryField<ePoolType, SceneObject>;

public sealed class DictionaryPoolTypeHashSetObject : SerializedDictionaryField<ePoolType, ObjectHashSet>;
