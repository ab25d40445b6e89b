/*
 * Maps tabs to their settings; TabData numbers them in its enumeration order.
 */
namespace Ringleader;

public sealed class ItemRarityShopTabDataDictionary : SerializedDictionaryField<eItemRarity, UniqueTabData>;
