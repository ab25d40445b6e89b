/*
 * Adds nothing to its base, which reflects over this type to list the action names.
 */
namespace Ringleader;

public sealed class ShortcutsActions : ShortcutsActionsBase;
