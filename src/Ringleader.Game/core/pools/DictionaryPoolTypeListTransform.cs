/*
 * Maps a pool kind to the holder that parents its waiting objects.
 */
namespace VelmoraSDKSlim;

public sealed class DictionaryPoolTypeListTransform : SerializedDictionaryField<ePoolType, SceneObject>;
