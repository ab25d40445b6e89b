/*
 * Maps each tab that has items to them, in catalogue order.
 */
namespace Ringleader;

public sealed class ItemRarityItemDataArrayDictionary : SerializedDictionaryField<eItemRarity, ItemDataArray>;
