/*
 * Maps unlock methods to colours, with white as ShopEditorSettings' fallback.
 */
namespace Ringleader;

public sealed class UnlockMethodColorDictionary : SerializedDictionaryField<eItemUnlockMethod, Color>;
