/*
 * Gathers key combinations under a group name; ShortcutsActionsBase walks the groups to find the
 * bound actions.
 */
namespace Ringleader;

public sealed class ShortcutsGroup
{
    public string GroupName = "";
    public ShortcutsKeysCombination[] Shortcuts = [];
}
