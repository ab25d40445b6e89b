/*
 * Maps each kind of shop to its data; ShopsData copies the key into the shop.
 */
namespace Ringleader;

public sealed class ItemTypeShopDataDictionary : SerializedDictionaryField<eItemType, ShopData>;
