/*
 * Flips the frame-rate display on a click, while each frame shows the toggle button only if the
 * config allows it and otherwise forces the display off.
 */
namespace Ringleader;

/// <summary>A button that shows and hides the frame-rate display.</summary>
public sealed class FPSCounterVisualizer : Component
{
    public Button ToggleButton = null!;
    public SceneObject FPSObject = null!;

    protected override void OnCreated() => ToggleButton.Clicked += () => FPSObject.SetActive(!FPSObject.IsActiveSelf);

    protected override void OnFrame()
    {
        ToggleButton.Owner.SetActive(GameConfig.Instance.Debug.ShowFPSCounter);
        if (!ToggleButton.Owner.IsActiveSelf)
            FPSObject.SetActive(false);
    }
}
