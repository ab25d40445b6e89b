namespace Ringleader;

/// <summary>The settings' key bindings for the debug actions. They serve an editor: the game reads no keys for them.</summary>
public sealed class ShortcutsEditor
{
    public bool EditMode;
    public ShortcutsGroup[] ShortcutsGroup = [];

    public bool Enabled
    {
        get => ShortcutsManagerBase.IsShortcutsEnable;
        set => ShortcutsManagerBase.IsShortcutsEnable = value;
    }
}
