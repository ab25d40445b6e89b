/*
 * Ties one gun level to its buttons and views. The panel calls Construct first, then chooses a
 * view through ToRV, ToRVMulti or ToDefault, which the states switcher on the same object draws.
 * Taps and watched videos go the other way: their handlers change the panel's WeaponData, save the
 * progress and ask the panel to redraw.
 */
namespace Ringleader;

/// <summary>One level of a gun on the weapons screen: it can be selected, opened with a video or filled with videos.</summary>
public sealed class WeaponsUpgradesSlot : Component
{
    internal SceneObject m_3dPlaceholder = null!;
    internal ExtendedButton_RV m_RVButton = null!;
    internal SlotRVMutlipleButton m_RVMultiButton = null!;
    internal ExtendedButton m_SlotSelectButton = null!;
    private WeaponsUpgradePanel m_ParentPanel = null!;

    /// <summary>
    /// A static event outlives the world, so its handlers are dropped at a reset. Otherwise objects
    /// of an earlier world would still be called.
    /// </summary>
    static WeaponsUpgradesSlot() => Statics.ResetWithWorld(() => OnSlotSelected = null);

    /// <summary>Raised for a panel's selected slot at every refresh, not only at a tap.</summary>
    public static event Action<WeaponsUpgradesSlot>? OnSlotSelected;

    public eGunType GunType { get; private set; }

    public GunLevelConfig GunLevelConfig { get; private set; } = null!;

    public SceneObject Placeholder => m_3dPlaceholder;

    private WeaponsUpgradesSlotStatesSwitcher m_StatesSwitcher => Get<WeaponsUpgradesSlotStatesSwitcher>();

    /// <summary>
    /// The slot must already stand under its panel, since the panel is found by walking up the
    /// parents and the button handlers rely on it.
    /// </summary>
    public void Construct(GunLevelConfig i_Level, eGunType i_Type)
    {
        (GunType, GunLevelConfig, m_ParentPanel) = (i_Type, i_Level, FindInParents<WeaponsUpgradePanel>()!);
        var model = i_Level.UITemplate.Create(m_3dPlaceholder);
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>
    /// Levels count from 1 in the order of the config list, so the first entry is level 1.
    /// </summary>
    public int GetThisSlotLevel() => GameConfig.Instance.Guns.GetConfig(GunType)!.GunsLevelsConfigs.IndexOf(GunLevelConfig) + 1;

    public void ToRV()
    {
        m_StatesSwitcher.ToRV();
        setupButtons();
    }

    public void ToRVMulti(int i_RVsCount)
    {
        m_StatesSwitcher.ToRVMulti($"{i_RVsCount}/{GunLevelConfig.MaxRVsToUnlock}");
        setupButtons();
    }

    public void ToDefault(int i_Fills, bool i_IsUnlocked, bool i_FillNow)
    {
        // With 3 guns of 4 the bar stands at 0.75 and reads "75%". A level that needs no guns
        // counts as full, which also avoids a division by zero.
        var fill01 = GunLevelConfig.MaxGunsToUnlock > 0 ? (float)i_Fills / GunLevelConfig.MaxGunsToUnlock : 1;
        var text = i_IsUnlocked ? $"{Maths.RoundToInt(fill01 * 100)}%" : $"Level {GetThisSlotLevel()}";
        m_StatesSwitcher.ToDefault(fill01, i_IsUnlocked, text, i_FillNow);
    }

    public void SetSelected(bool i_IsSelected)
    {
        m_StatesSwitcher.SetSelected(i_IsSelected);
        if (i_IsSelected)
            OnSlotSelected?.Invoke(this);
    }

    protected override void OnEnabled() => setupButtons();

    protected override void OnDisabled()
    {
        m_RVButton.ResetState();
        m_RVMultiButton.ExtendedButtonRV.ResetState();
        m_SlotSelectButton.ResetState();
    }

    /// <summary>Also needed when a view shows a button again, since hiding it has reset it.</summary>
    private void setupButtons()
    {
        m_RVButton.Setup(eRewardVideoPlacements.WeaponUpgradesRVUnlockNext, i_OnSuccess: onRVSingleCallback);
        m_RVMultiButton.ExtendedButtonRV.Setup(eRewardVideoPlacements.WeaponUpgradesRVMultiple, i_OnSuccess: onRVMultiCallback);
        m_SlotSelectButton.Setup(onSlotClicked);
    }

    private void onSlotClicked()
    {
        var index = GetThisSlotLevel() - 1;
        // The state is calculated at the tap, so a level opened since the last redraw can be
        // chosen, and a tap on a locked one changes nothing.
        if (!GunsManager.Instance.CalculateCurrentGunsState(GunType)[index].IsUnlocked)
            return;
        m_ParentPanel.Weapon.CurrentGunIndex = index;
        PersistentProgress.Instance.Save();
        m_ParentPanel.UpdateCurrentSlotSelection();
    }

    private void onRVSingleCallback() => countVideo(weapon => weapon.WatchedUnlockRVsCount++);

    private void onRVMultiCallback()
    {
        // A box can need several videos, so its button has to accept the next press.
        m_RVMultiButton.ExtendedButtonRV.SetInteractable(true);
        countVideo(weapon => weapon.WatchedMultiRVsCount++);
    }

    private void countVideo(Action<WeaponData> i_Count)
    {
        // The index is read before and after the count, because a video may or may not open a
        // level. If it moves from 1 to 2, the gun at index 2 becomes the current one. A box that
        // goes from 1 to 2 videos of 3 leaves the player's choice alone.
        var before = m_ParentPanel.LastOpenIndex;
        i_Count(m_ParentPanel.Weapon);
        if (before < m_ParentPanel.LastOpenIndex)
            m_ParentPanel.Weapon.CurrentGunIndex = m_ParentPanel.LastOpenIndex;
        PersistentProgress.Instance.Save();
        m_ParentPanel.UpdateFill(true);
        // It follows UpdateFill, which skips the outline of slots in the single video view. This
        // pass sets the outline on every slot.
        m_ParentPanel.UpdateCurrentSlotSelection();
    }
}
