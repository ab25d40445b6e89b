/*
 * Binds a set of keys to an action by the action's text, which is Undefined until one is chosen.
 */
namespace Ringleader;

public sealed class ShortcutsKeysCombination
{
    public ShortcutKey[] Keys = [];
    public string Action = "Undefined";

    public static List<(string Name, string Text)> ShortcutActions => ShortcutsActionsBase.NotUsedFields;
}
