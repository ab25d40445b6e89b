namespace Ringleader;

/// <summary>Flips the stored vibration setting. It stands in for the settings screen where that is switched off.</summary>
public sealed class VibrationButton : Component
{
    private ExtendedButton m_VibrationButton = null!;
    private ImageToggle m_VibrationImageToggle = null!;

    internal void SetRefs() =>
        (m_VibrationButton, m_VibrationImageToggle) = (FindInChildren<ExtendedButton>()!, FindInChildren<ImageToggle>()!);

    protected override void OnEnabled()
    {
        m_VibrationButton.Setup(onClick);
        show();
    }

    private void onClick()
    {
        StorageManager.Instance.IsVibrationOn = !StorageManager.Instance.IsVibrationOn;
        show();
    }

    private void show() => m_VibrationImageToggle.Set(StorageManager.Instance.IsVibrationOn);
}
