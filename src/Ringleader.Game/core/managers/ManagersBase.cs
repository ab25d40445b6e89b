/*
 * Gathers references to the central managers in one singleton, and offers shortcuts that imitate
 * the end of a level. Reset looks the managers up among the hub's children, while the simulate
 * methods go through the shortcuts manager. Waking the hub also turns off the logger's notes.
 */
namespace VelmoraSDKSlim;

/// <summary>The hub that holds the central managers.</summary>
public abstract class ManagersBase : Singleton<Managers>
{
    public bool IsHapticEnabled;
    public Component? SplashScreen;
    public AdsManager Ads = null!;
    public AnalyticsManager Analytics = null!;
    public RemoteSettingsManager RemoteSettings = null!;
    public StorageManager Storage = null!;
    public GameManager GameManager = null!;
    public HapticManager HapticManager = null!;
    public InteractionManager InteractionManager = null!;
    public object[] DummyReferences = [];
    public Template? Template;

    /// <summary>Fills every missing reference from the hub's children.</summary>
    public void Reset()
    {
        // Only null fields are searched for, so a reference assigned by hand survives a Reset. A
        // manager absent from the children leaves its field null despite the non-nullable type.
        Ads ??= FindInChildren<AdsManager>()!;
        Analytics ??= FindInChildren<AnalyticsManager>()!;
        RemoteSettings ??= FindInChildren<RemoteSettingsManager>()!;
        Storage ??= FindInChildren<StorageManager>()!;
        GameManager ??= FindInChildren<GameManager>()!;
        HapticManager ??= FindInChildren<HapticManager>()!;
        InteractionManager ??= FindInChildren<InteractionManager>()!;
    }

    /// <summary>
    /// Shortcuts are found by their text, so renaming one means changing the string here too; the
    /// compiler will not notice.
    /// </summary>
    public void SimulateLevelCompleted() => ShortcutsManager.Instance.TriggerShortcut("Level Complete");

    public void SimulateLevelFailedWithRevive() => ShortcutsManager.Instance.TriggerShortcut("Level Failed With Revive");

    public void SimulateLevelFailed() => ShortcutsManager.Instance.TriggerShortcut("Level Failed");

    // Buttons for an editor, which do nothing in the running game.
    public void ReloadScene() { }

    public void SelectGameSettings() { }

    public void FixAdsManagerV2() { }

    protected override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        Debug.Logger.NotesEnabled = false;
    }
}
