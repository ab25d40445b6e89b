/*
 * Maps tabs to colours; ShopEditorSettings falls back to white for a missing key.
 */
namespace Ringleader;

public sealed class ItemRarityColorDictionary : SerializedDictionaryField<eItemRarity, Color>;
