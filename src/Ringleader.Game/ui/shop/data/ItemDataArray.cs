/*
 * Wraps one tab's items as a single dictionary value; record equality compares the array by
 * reference.
 */
namespace Ringleader;

public sealed record ItemDataArray(ItemData[] Items);
