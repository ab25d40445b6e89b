/*
 * Names the debug actions as string constants and lists them by reflection. ShortcutsManagerBase
 * switches on these texts and stores its actions under them, so a text is an identifier and not
 * only a label. Fields finds the constants, AllFields pairs each name with its text, and
 * NotUsedFields drops the texts that the settings already bind.
 */
using System.Reflection;

namespace Ringleader;

/// <summary>The names of the debug actions.</summary>
public class ShortcutsActionsBase
{
    public const string LevelComplete = "Level Complete";
    public const string LevelFailedWithRevive = "Level Failed With Revive";
    public const string LevelFailed = "Level Failed";
    public const string PrevLevel = "Previous Level";
    public const string NextLevel = "Next Level";
    public const string ResetLevel = "Reset Level";
    public const string ResetGame = "Reset Game";
    public const string ToggleGameLoopButtons = "Toggle GameLoop Buttons";
    public const string ToggleGDPRScreen = "Toggle GDPR Screen";
    public const string ShowBanner = "Show Banner";
    public const string HideBanner = "Hide Banner";
    public const string EditorPauseToggle = "Editor Pause Toggle";
    public const string OpenGameSettings = "Open Game Settings";
    public const string OpenGameConfig = "Open Game Config";
    public const string SetExtendedHierarchy = "Set Extended Hierarchy";

    /// <summary>
    /// The constants are declared on the base class, and reflection returns inherited static fields
    /// only with FlattenHierarchy.
    /// </summary>
    public static IEnumerable<FieldInfo> Fields => typeof(ShortcutsActions)
        .GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
        .Where(constant => constant.FieldType == typeof(string));

    /// <summary>
    /// Constants belong to no instance, hence the null. LevelComplete gives the pair
    /// "LevelComplete" and "Level Complete".
    /// </summary>
    public static List<(string Name, string Text)> AllFields =>
        [.. Fields.Select(constant => (constant.Name, (string)constant.GetValue(null)!))];

    /// <summary>The actions that no key combination is bound to yet.</summary>
    public static List<(string Name, string Text)> NotUsedFields
    {
        get
        {
            var bound = GameSettings.Instance.Shortcuts.ShortcutsGroup.SelectMany(group => group.Shortcuts).Select(keys => keys.Action);
            // Compares by text, because that is what a binding stores. Once every action is bound,
            // the list holds one Dummy entry instead of being empty.
            return [.. AllFields.ExceptBy(bound, action => action.Text).DefaultIfEmpty(("Dummy", "Dummy"))];
        }
    }
}
