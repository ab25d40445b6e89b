/*
 * Connects three switches to the sound and storage managers on the first frame, and the two
 * buttons whenever the screen is enabled. Closing returns to the welcome screen and brings the HUD
 * back.
 */
namespace Ringleader;

/// <summary>The switches for music, effects and vibration, and the way to the privacy policy.</summary>
public sealed class Screen_Settings : MenuScreenBase
{
    private List<ToggleButton2> m_Toggles = [];
    private ExtendedButton m_CloseButton = null!;
    private ExtendedButton m_PrivacyPolicyButton = null!;

    public override void SetRefs()
    {
        base.SetRefs();
        // The order found here decides each switch's role: first music, then effects, then
        // vibration.
        m_Toggles = FindAllInChildren<ToggleButton2>();
        (m_CloseButton, m_PrivacyPolicyButton) = (Child<ExtendedButton>("CloseButton"), Child<ExtendedButton>("Privacy Policy Button"));
    }

    public override void Close()
    {
        base.Close();
        MenuManager.Instance.OpenMenuScreen(nameof(Screen_Welcome), true);
        HUDManager.Instance.Open(true);
    }

    protected override void OnFirstFrame()
    {
        var (sound, storage) = (SoundManager.Instance, StorageManager.Instance);
        // The manager stores "muted" while the switch shows "on", so the value is inverted both
        // ways. A missing switch is skipped.
        m_Toggles.ElementAtOrDefault(0)?.Set("MUSIC", !sound.IsMusicMuted, isOn => sound.SetMusicMute(!isOn));
        m_Toggles.ElementAtOrDefault(1)?.Set("SFX", !sound.IsSFXMuted, isOn => sound.SetSFXMute(!isOn));
        m_Toggles.ElementAtOrDefault(2)?.Set("VIBRATION", storage.IsVibrationOn, isOn => storage.IsVibrationOn = isOn);
    }

    protected override void OnEnabled()
    {
        m_CloseButton.Setup(Close);
        m_PrivacyPolicyButton.Setup(onPrivacyPolicyClick);
    }

    private static void onPrivacyPolicyClick() => UserConsentManager.Instance.ShowGdprWithoutConsent();
}
