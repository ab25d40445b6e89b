/*
 * Fixes the key and value types of a serialized dictionary from key combinations to debug actions.
 */
namespace Ringleader;

public sealed class DictionaryShortcutKeyCombinationGameLoopDebugAction
    : SerializedDictionaryField<ShortcutsKeysCombination, eGameLoopDebugType>;
