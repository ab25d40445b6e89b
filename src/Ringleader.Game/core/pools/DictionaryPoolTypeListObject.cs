/*
 * Maps a pool kind to its objects, either waiting or handed out.
 */
namespace VelmoraSDKSlim;

public sealed class DictionaryPoolTypeListObject : SerializedDictionaryField<ePoolType, ObjectList>;
