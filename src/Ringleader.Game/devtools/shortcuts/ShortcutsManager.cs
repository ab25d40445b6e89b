/*
 * Gives the abstract ShortcutsManagerBase a concrete type for its singleton instance.
 */
namespace Ringleader;

public sealed class ShortcutsManager : ShortcutsManagerBase;
