/*
 * Chooses what the menu shows from the settings variable and the current level, and closes itself
 * when a level starts. The choice is made on enabling, with the settings button also refreshed by
 * Reset.
 */
namespace Ringleader;

/// <summary>The main menu, shown while the game waits for the first tap.</summary>
public sealed class Screen_Welcome : MenuScreenBase
{
    internal SceneObject m_ShowHideIncrementalButtons = null!;
    internal SceneObject m_TapToStartLevel1 = null!;
    internal SceneObject m_TapToStartLevel2AndMore = null!;
    private SceneObject m_SettingsButton = null!;
    private SceneObject m_VibrationButton = null!;

    private static bool m_IsFirstLevel => StorageManager.Instance.CurrentLevel == 1;

    public override void SetRefs()
    {
        base.SetRefs();
        (m_SettingsButton, m_VibrationButton) = (Child<SceneObject>("SettingsButton"), Child<SceneObject>("VibrationButton"));
    }

    public override void Reset()
    {
        base.Reset();
        SetSettingsButton();
    }

    protected override void OnEnabled()
    {
        GameManagerBase.OnLevelStarted += Close;
        SetSettingsButton();
        SetIncrementalButtonsVisibility();
        SetTapToStartButton();
    }

    /// <summary>
    /// The event is static and would go on calling Close on a disabled screen if the handler
    /// stayed.
    /// </summary>
    protected override void OnDisabled() => GameManagerBase.OnLevelStarted -= Close;

    private void SetSettingsButton()
    {
        // One of the two shows: the way to the settings screen, or the vibration button in its
        // place.
        m_SettingsButton.SetActive(MenuVars.UseScreenSettings);
        m_VibrationButton.SetActive(!MenuVars.UseScreenSettings);
    }

    private void SetIncrementalButtonsVisibility() => m_ShowHideIncrementalButtons.SetActive(!m_IsFirstLevel);

    private void SetTapToStartButton()
    {
        // The first level has its own prompt and hides the incremental buttons; from level 2 on,
        // the other prompt shows beside them.
        m_TapToStartLevel1.SetActive(m_IsFirstLevel);
        m_TapToStartLevel2AndMore.SetActive(!m_IsFirstLevel);
    }
}
