namespace Ringleader;

/// <summary>A panel with one button for each haptic preset.</summary>
public sealed class HapticsDemo : Component
{
    private static readonly string[] s_Presets = Enum.GetNames<HapticType>();

    public Button OriginalButton = null!;

    /// <summary>Builds the copies of the original button.</summary>
    internal Template m_ButtonTemplate = null!;

    protected override void OnFirstFrame()
    {
        OriginalButton = FindInChildren<Button>()!;
        foreach (var (index, name) in s_Presets.Index())
        {
            var button = index == 0 ? OriginalButton : m_ButtonTemplate.Create(OriginalButton.Owner.Parent).FindInChildren<Button>()!;
            button.ClearClicked();
            button.Clicked += () => Managers.Instance.HapticManager.Haptic((HapticType)index);
            button.FindInChildren<Label>()?.Text = name;
        }
    }
}
