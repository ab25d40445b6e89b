/*
 * Names the closed dictionary types of the shop's data; they add no members, so their behaviour
 * comes from SerializedDictionaryField.
 */
namespace Ringleader;

public sealed class ItemTypeShopDataDictionary : SerializedDictionaryField<eItemType, ShopData>;

/// <summary>
/// ShopData.NumberItems rebuilds it from the item list, so a tab without items has no key.
/// </summary>
public sealed class ItemRarityItemDataArrayDictionary : SerializedDictionaryField<eItemRarity, ItemDataArray>;

public sealed class ItemRarityShopTabDataDictionary : SerializedDictionaryField<eItemRarity, UniqueTabData>;

public sealed class ItemRarityColorDictionary : SerializedDictionaryField<eItemRarity, Color>;

public sealed class UnlockMethodColorDictionary : SerializedDictionaryField<eItemUnlockMethod, Color>;
